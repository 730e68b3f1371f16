/*
 * Checks the dialogs that can interrupt play: messages, rating, tracking consent, the busy overlay
 * and reward popups. Each test calls a box's Setup, shows it, and answers through the player or by
 * calling the box directly. Callbacks append words to the shared calls list, so its content proves
 * which ran, how often and, unless sorted, in what order. Several tests call Setup again while the
 * box is open, since a repeated request must not stack or lose callbacks.
 */
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.Framework;

public sealed class DialogTests : IDisposable
{
    readonly Player player = new Player().Home();
    readonly List<string> calls = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void ASecondMessageReplacesTheFirstAndAnAnswerMayOpenAThird()
    {
        ConfirmBox.Setup().AddMessageYes("One", "first", () => calls.Add("first"));
        // This arrives while the first message is still unanswered, and replaces it without
        // running its action. "Stay" then opens the third message from inside its own callback.
        ConfirmBox.Setup().AddMessageYesNo("Two", "second", null, stringNo: "Stay",
            actionNo: () => ConfirmBox.Setup().AddMessageYesHasCloseBtn("Three", "third", () => calls.Add("third")));
        player.Tap("Stay").Wait(1).Expect("third");
        Assert.False(player.CanTap("Stay"));

        ConfirmBox.instance!.actionHide = () => calls.Add("hidden");
        player.Tap("OK").Wait(1);
        // The button's action runs before the hide callback, and the empty stack shows that the
        // replaced messages left nothing behind.
        Assert.Equal(["third", "hidden"], calls);
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    /// <summary>
    /// Five stars with Rate opens the store, four only brings thanks, and closing does neither. All
    /// three switch CanShowRate off.
    /// </summary>
    [Theory]
    [InlineData(5, "Rate", true, false)]
    [InlineData(4, "Rate", false, true)]
    [InlineData(5, "#close", false, false)]
    public void AnyAnswerToTheRateDialogEndsTheAsking(int stars, string button, bool opensStore, bool thanks)
    {
        Phone.Settings.StorePage = new Uri("https://store.example/quillmoor");
        // Catches the page that would open, and reports success, so no real browser starts.
        Phone.Browser = page =>
        {
            calls.Add(page.Host);
            return true;
        };
        DialogueRate.Setup().Show();
        // Rate without a star only prompts for one; the dialog must still be allowed to ask again.
        player.Tap("Rate").Until("Please choose the star", seconds: 1);
        Assert.True(UseProfile.CanShowRate);

        player.Tap($"#star{stars}").Tap(button);
        Assert.Equal((opensStore, thanks), (calls.Contains("store.example"), player.Sees("Thank you for the review!")));
        Assert.False(UseProfile.CanShowRate || DialogueRate.instance!.ActiveSelf);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void TheTrackingAnswerIsStored(string answer, bool accepted)
    {
        TrackingBox.Setup().Show(() => calls.Add("closed"));
        // A second Show without a callback must neither drop the first one's nor make it run
        // twice.
        TrackingBox.Setup().Show();
        player.Tap(answer);
        Assert.Equal((true, accepted), (UseProfile.IsTrackedPremission, UseProfile.IsAcceptTracker));
        Assert.Equal(["closed"], calls);
    }

    [Fact]
    public void TheBusyOverlayBlocksTheScreenUntilItsLatestTimeOutInRealTime()
    {
        // With game time stopped, only a timer on real time can release the overlay.
        Time.Scale = 0;
        WaitingBox.Setup().ShowWaiting(true);
        player.Wait(10).Expect("Loading");
        // This replaces the open-ended wait with a five-second limit: still blocked at 4.9,
        // released by 5.1.
        WaitingBox.Setup().ShowWaiting(5, () => calls.Add("gave up"));
        player.Wait(4.9);
        Assert.Empty(player.Controls());
        Assert.True(BoxController.Instance.isLockEscape);

        player.Wait(0.2);
        Assert.False(player.Sees("Loading") || BoxController.Instance.isLockEscape);
        WaitingBox.Setup().ShowWaiting(1, () => calls.Add("cancelled"));
        // Hiding before the one-second limit cancels its callback, so two seconds later only "gave
        // up" is listed.
        WaitingBox.Setup().HideWaiting();
        player.Wait(2);
        Assert.Equal(["gave up"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RewardsAreClaimedOnceHoweverThePopupCloses(bool byButton)
    {
        var popup = PopupRewardBase.Setup().Show([new(Item.Gem, 25)], () => calls.Add("claim"));
        popup.actionMoreClaim = () => calls.Add("more");
        if (byButton)
            player.Tap("Claim");
        // Closing and then claiming again must add nothing, whether or not the button was used.
        // Sorting the calls leaves the order of the two callbacks open.
        popup.CloseIfOpen();
        popup.Claim();
        Assert.Equal(["claim", "more"], calls.Order());
    }

    [Fact]
    public void AClaimMayShowTheNextRewardsInTheSameCells()
    {
        var popup = PopupRewardBase.Setup();
        // The claim callback calls Show on the popup that is being claimed, so the second set must
        // survive the first one's closing.
        popup.Show([.. Enumerable.Range(1, 10).Select(amount => new GiftRewardShow(Item.Bomb, amount))],
            () => popup.Show([new(Item.Gem, 25), new(Item.FreePen, 0)], () => calls.Add("second")));
        player.Tap("Claim").Wait(1);
        var cells = popup.FindAll<RewardElement>().ToList();
        Assert.Equal(["25", ""], cells.Select(cell => cell.Find<Label>()!.Text));
        // Ten cells were made for the first set; two are reused and eight stay inactive. An amount
        // of 0 gives an empty label.
        Assert.Equal((10, new Vector2(240)), (popup.FindAll<RewardElement>(includeInactive: true).Count(), cells[0].Size));

        cells[0].MakeX2();
        // The label counts up instead of jumping: 27 right after the call, 50 within a second.
        Assert.Equal("27", cells[0].Find<Label>()!.Text);
        player.Wait(1).Expect("50").Tap("Claim");
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void AnAnimationReplacesTheIconAndGoesBackToItsPool()
    {
        Templates.Register("Tests/Sparkle", () => new Widget());
        var cell = PopupRewardBase.Setup().Show([new(Item.Gem, 1, rewardAnim: "Tests/Sparkle")]).Find<RewardElement>()!;
        Assert.Null(cell.Find<Image>());

        // Filling the cell again with a plain icon must bring the image back and return the
        // animation to its pool, where one copy then waits.
        cell.Init(PopupRewardBase.GetIcon(Item.Gem), 1);
        Assert.NotNull(cell.Find<Image>());
        Assert.Equal(1, SimplePool.GetStackCount("Tests/Sparkle"));
    }
}
