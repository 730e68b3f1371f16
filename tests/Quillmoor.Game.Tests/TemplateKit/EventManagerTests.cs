/*
 * Checks when an event bus delivers its events and which arguments it refuses. Hear appends the
 * received data to heard, so its contents show both the order and the number of deliveries.
 */
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class EventManagerTests : BareEngineTest
{
    readonly List<object> heard = [];

    [Fact]
    public void EarlyEventsWaitForTheFirstFrameUnlessNobodyHadRegistered()
    {
        var bus = Scenes.Spawn(new Bus());
        // Nobody listens yet, so 1 is dropped; 2 is held until the first frame and then reaches
        // both registrations, even the later one. Removing Hear once leaves one, which hears 3 at
        // once.
        bus.SendEvent("score", 1);
        bus.RegisterEventHandler("score", Hear);
        bus.SendEvent("score", 2);
        bus.RegisterEventHandler("score", Hear);
        Assert.Empty(heard);

        Step();
        bus.UnRegisterEventHandler("score", Hear);
        bus.SendEvent("score", 3);
        Assert.Equal([2, 2, 3], heard);
    }

    /// <summary>
    /// Types must match exactly: a string is refused where object is declared.
    /// </summary>
    [Theory]
    [InlineData("unknown", "Event Id does not exists in the data types dictionary", 1)]
    [InlineData("score", "Number of data items does not match number of types the event is expecting", 1, 2)]
    [InlineData("anything", "Mismatched data type for event", "a derived type")]
    public void WrongArgumentsAreRefused(string id, string error, params object[] data)
    {
        var bus = Scenes.Spawn(new Bus());
        bus.RegisterEventHandler(id, Hear);
        Step();
        bus.SendEvent(id, data);

        Assert.Empty(heard);
        Assert.Equal([$"[EventManager] {error}, eventId: {id}"], Logged);
    }

    void Hear(string eventId, object[] data) => heard.AddRange(data);

    sealed class Bus : EventManager<Bus>
    {
        protected override Dictionary<string, List<Type>> GetEventDataTypes() =>
            new() { ["score"] = [typeof(int)], ["anything"] = [typeof(object)] };
    }
}
