/*
 * Checks how boxes stack through BoxController: their sorting order, what can be pressed, closing
 * out of turn, and what a scene load leaves. The player field takes a new player to the home scene
 * before each test and Dispose ends it, so the tests share no open boxes. Open spawns a TestBox
 * and shows it, so the order of Open calls is the stacking order.
 */
namespace Quillmoor.Game.Tests.Framework;

public sealed class PopupStackTests : IDisposable
{
    readonly Player player = new Player().Home();

    public void Dispose() => player.Dispose();

    [Fact]
    public void PopupsAreOrderedFromTwentyUpAndOnlyTheTopOneCanBePressed()
    {
        TestBox[] boxes =
            [Open("first"), Open("panel", popup: false), Open("second"), Open("apart", stacked: false), Open("third")];
        // Showing a box that is already open must not raise it: "first" keeps 20, though it was
        // shown last.
        boxes[0].Show();
        Assert.Equal([20, null, 60, 0, 100], boxes.Select(box => box.Sorting?.Order));

        player.Wait(1).Press(Key.Escape);
        Assert.False(player.CanTap("second"));
        player.Tap("third").Tap("second");
        Assert.Equal([true, true, false, true, false], boxes.Select(box => box.ActiveSelf));

        // Reopened, "third" gets 60, which "second" held until it closed, rather than its old 100.
        boxes[4].Show();
        Assert.Equal(60, boxes[4].Sorting?.Order);
    }

    [Fact]
    public void APopupThatATimerClosesBeneathAnotherLeavesThatOneOnTheStack()
    {
        var (offer, welcome) = (Open("offer"), Open("welcome"));
        offer.CloseIfOpen();
        Assert.Equal([welcome], BoxController.Instance.Stack);
    }

    [Fact]
    public void TheCloseCallbackRunsOnceAndMayArmTheNext()
    {
        var (box, closings) = (Open("box"), new List<string>());
        box.OnCloseBox = () =>
        {
            // The callback arms its successor while it runs, so it must be unset before the call;
            // clearing it afterwards would lose "second". The third close finds nothing to run.
            closings.Add("first");
            box.OnCloseBox = () => closings.Add("second");
        };
        for (int i = 0; i < 3; i++)
        {
            box.Close();
            box.Show();
        }
        Assert.Equal(["first", "second"], closings);
    }

    [Fact]
    public void ALoadEmptiesTheStackAndReopensSavedBoxes()
    {
        var box = Open("saved");
        box.InitBoxSave(true, () => Open("again"));
        box.SaveBox();
        Open("dropped");
        Scenes.Load(SceneName.HOME_SCENE);
        player.Step();
        Assert.Equal(20, Assert.Single(Scenes.FindAll<TestBox>()).Sorting?.Order);

        // Going back must empty the stack, which proves that "saved" and "dropped" left no entries
        // behind.
        BoxController.Instance.isLoadingShow = false;
        BoxController.Instance.ProcessBackBtn();
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    static TestBox Open(string caption, bool popup = true, bool stacked = true)
    {
        var box = Scenes.Spawn(new TestBox(caption, popup, stacked));
        box.Show();
        return box;
    }

    sealed class TestBox : BaseBox
    {
        public TestBox(string caption, bool popup, bool stacked)
        {
            (isPopup, isNotStack) = (popup, !stacked);
            Add(Look.Dialog("Test", Look.MainButton(caption, Close)));
        }
    }
}
