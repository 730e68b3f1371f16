/*
 * Checks three ways in which parts of the game reach each other. The event bus is used through a
 * scene object and calls listeners by EventID, the message router delivers by the message's type,
 * and the service factory creates and shares services such as the router. What listeners receive
 * goes into the shared heard list, and the engine's Logged lines show the complaints.
 */
using R3;

namespace Quillmoor.Game.Tests.Framework;

public sealed class MessagingTests : BareEngineTest
{
    readonly List<object?> heard = [];

    /// <summary>
    /// Persistent, so that it can still post after the scene has changed.
    /// </summary>
    SceneObject Sender => field ??= Scenes.Persistent.Add(new SceneObject());

    [Fact]
    public void BusCallsEachRegistrationAndTreatsNamesOfOneValueAsOneEvent()
    {
        Sender.RegisterListener(EventID.CHANGE_VALUE_ITEM_WAND, heard.Add);
        Sender.RegisterListener(EventID.CHANGE_VALUE_ITEM_WAND, heard.Add);
        // FIND and WAND share one value, so this post reaches the WAND listener, twice because it
        // was registered twice. Removing it once leaves one call for the next post.
        Sender.PostEvent(EventID.CHANGE_VALUE_ITEM_FIND, 1);
        Sender.RemoveListener(EventID.CHANGE_VALUE_ITEM_WAND, heard.Add);
        Sender.PostEvent(EventID.CHANGE_VALUE_ITEM_WAND, 2);

        Assert.Equal([1, 1, 2], heard);
    }

    [Fact]
    public void BusFinishesAPostWithTheChainItBeganWithAndDropsEmptiedKeys()
    {
        // Removes itself and the listener after it in the middle of a post; that listener must
        // still receive the 0 already under way.
        void RemoveBoth(object? _)
        {
            Sender.RemoveListener(EventID.DOPAINT, RemoveBoth);
            Sender.RemoveListener(EventID.DOPAINT, heard.Add);
        }
        Sender.RegisterListener(EventID.DOPAINT, RemoveBoth);
        Sender.RegisterListener(EventID.DOPAINT, heard.Add);
        for (int post = 0; post < 3; post++)
            Sender.PostEvent(EventID.DOPAINT, post);

        Assert.Equal([0], heard);
        // Post 1 finds the emptied key and removes it, so post 2 finds no key at all: two
        // different messages.
        Assert.Equal(
            ["PostEvent DOPAINTbut no listener remain, Remove this key", "No listeners for this event : DOPAINT"], Logged);
    }

    [Fact]
    public void BusTurnsAwayASecondCopyAndEndsWithItsScene()
    {
        Sender.RegisterListener(EventID.COUNTRY, heard.Add);
        var second = Scenes.Spawn(new EventBus());
        Step();
        // The bus already in use stays, and the newcomer is destroyed.
        Assert.True(second.IsDestroyed);
        Sender.PostEvent(EventID.COUNTRY, "FR");
        // The bus goes with its scene and takes its registrations along, so "DE" is not heard.
        ChangeScene();
        Sender.PostEvent(EventID.COUNTRY, "DE");

        Assert.Equal(["FR"], heard);
    }

    [Fact]
    public void RouterDeliversOnceToHandlersOfTheExactType()
    {
        ServiceFactory.Instance.RegisterSingleton<MessageRouter>();
        GameUtils.AddHandler<Exception>(heard.Add);
        GameUtils.AddHandler<Exception>(heard.Add);
        // An IOException is not passed to the handler of its base type, and the handler added
        // twice hears the plain Exception once.
        GameUtils.RaiseMessage(new IOException());
        GameUtils.RaiseMessage(new Exception());
        using (GameUtils.AsObservable<string>().Subscribe(heard.Add))
            GameUtils.RaiseMessage("subscribed");
        GameUtils.RaiseMessage("disposed");

        Assert.Equal([typeof(Exception), typeof(string)], heard.Select(message => message!.GetType()));
    }

    [Fact]
    public void RouterLogsAFailingHandlerAndKeepsRemovalsForTheNextWholeDelivery()
    {
        var router = new MessageRouter();
        void Once(string message)
        {
            heard.Add(message);
            // Asked for during "bad", whose delivery then fails in the second handler, so the
            // removal stays pending. "good" still arrives, completes, and applies it, and "late"
            // goes unheard.
            router.RemoveHandler<string>(Once);
        }
        router.AddHandler<string>(Once);
        router.AddHandler<string>(message => ArgumentOutOfRangeException.ThrowIfEqual(message, "bad"));
        foreach (string message in (string[])["bad", "good", "late"])
            router.RaiseMessage(message);

        Assert.Equal(["bad", "good"], heard);
        Assert.StartsWith("Exception while raising message bad: ", Assert.Single(Logged));
    }

    [Fact]
    public void FactorySharesSingletonsRenewsTransientsAndKeepsOnlyMultiSceneServicesOnReset()
    {
        var factory = ServiceFactory.Instance;
        factory.RegisterSingleton<MessageRouter>();
        factory.RegisterSingleton<SceneObject>();
        factory.RegisterTransient<IList<int>, List<int>>();

        // onlyExisting looks without creating, so a registered but unused singleton gives null.
        Assert.Null(factory.Resolve<MessageRouter>(onlyExisting: true));
        var router = factory.Resolve<MessageRouter>();
        Assert.Same(Scenes.Active, factory.Resolve<SceneObject>()!.Scene);
        Assert.NotSame(factory.Resolve<IList<int>>(), factory.Resolve<IList<int>>());

        factory.Reset();
        // The router outlives the reset as the same instance, while the scene-bound singleton and
        // the transient registration are both gone.
        Assert.Same(router, factory.Resolve<MessageRouter>());
        Assert.Null(factory.Resolve<SceneObject>());
        Assert.Null(factory.Resolve<IList<int>>());
    }
}
