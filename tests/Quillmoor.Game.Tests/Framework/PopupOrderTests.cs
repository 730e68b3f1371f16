/*
 * Checks BoxController's popup stack with small one-button notes: each new popup gets a higher
 * sorting order, just the top one takes taps, and closing a lower one leaves those above it in
 * place.
 */
namespace Quillmoor.Game.Tests.Framework;

public class PopupOrderTests
{
    [Fact]
    public void Each_popup_opens_over_the_last_and_only_the_top_one_can_be_pressed()
    {
        using var player = new Player().Home();
        var notes = new[] { "one", "two", "three" }.Select(caption => Scenes.Spawn(new Note(caption))).ToList();
        notes.ForEach(note => note.Show());
        player.Wait(1);

        // Orders start at 20 and rise by 40 for each popup opened.
        Assert.Equal([20, 60, 100], notes.Select(note => note.Sorting?.Order));
        Assert.False(player.CanTap("one") || player.CanTap("two"));

        // The second tap works only because closing "three" uncovers "two". With "one" left at 20,
        // the reopened note gets 60, not its former 100.
        player.Tap("three").Tap("two");
        notes[2].Show();
        Assert.Equal(60, notes[2].Sorting?.Order);
    }

    [Fact]
    public void A_popup_that_a_timer_closes_beneath_another_leaves_that_one_on_the_stack()
    {
        using var player = new Player().Home();
        var (offer, welcome) = (Scenes.Spawn(new Note("offer")), Scenes.Spawn(new Note("welcome")));
        offer.Show();
        welcome.Show();
        // Closed from code, as its button is covered by the other note.
        offer.CloseIfOpen();
        Assert.Equal([welcome], BoxController.Instance.Stack);
    }

    sealed class Note(string caption) : BaseBox
    {
        protected override SceneObject Layout() => Look.Dialog("Note", Look.MainButton(caption, Close));
    }
}
