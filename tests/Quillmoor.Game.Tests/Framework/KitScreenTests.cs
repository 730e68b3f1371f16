/*
 * Checks the GameTool screen stack and object pool. CanvasManager pushes and pops pages by name,
 * building them from the table that the constructor registers with CanvasPrefManager.
 * PoolingManager hands out copies of a template and records those that are hidden. Page is a
 * minimal screen whose name is its first argument, which lets a test tell which page was filled
 * and which lies in front.
 */
using GameTool;

namespace Quillmoor.Game.Tests.Framework;

public sealed class KitScreenTests : BareEngineTest
{
    const eUIName Menu = eUIName.StoryLevelMenu, Popup = eUIName.NotEnoughPiecesPopup;

    readonly CanvasManager canvas = new();

    /// <summary>
    /// One entry per layer; eUIName.None is left out, so pushing it throws.
    /// </summary>
    public KitScreenTests() => Scenes.Spawn(new SceneObject().With(canvas, new CanvasPrefManager(new(
        new(Menu, new(eUIType.Menu, () => new Page())),
        new(Popup, new(eUIType.Popup, () => new Page { uiType = eUIType.Popup }))))));

    [Fact]
    public void APoppedScreenIsReusedAndFilledAgainUnlessItWasDestroyed()
    {
        var first = canvas.Push(Popup, "one");
        canvas.Pop(Popup);
        // Popping a screen that is already closed must do no harm.
        canvas.Pop(Popup);
        Assert.False(canvas.IsHavePopupShowing());

        Assert.Same(first, canvas.Push(Popup, "two"));
        // The new name shows that Init ran again on the reused page.
        Assert.Equal(("two", true), (first.Name, canvas.IsHavePopupShowing()));
        first.Pop();
        first.DestroyNow();
        Assert.True(canvas.Push(Popup, "three").ActiveInHierarchy);
    }

    [Fact]
    public void PopupsCoverMenusAndWithinALayerTheLastPushedIsInFront()
    {
        // The popup is pushed first and must still cover both later menus, because its layer
        // outranks the order of pushing.
        var popup = canvas.Push(Popup, "popup");
        canvas.Push(Menu, "older");
        canvas.Push(Menu, "newer");
        Assert.Equal("popup", Front());
        popup.Pop();
        Assert.Equal("newer", Front());
        Assert.Throws<KeyNotFoundException>(() => canvas.Push(eUIName.None));
    }

    [Fact]
    public void ThePoolAlwaysMakesANewCopyAndRecordsEveryHiding()
    {
        const NamePrefabPool Buttons = NamePrefabPool.StoryLevelButton;
        var pools = Scenes.Spawn(new PoolingManager(new([new(Buttons, new(() => new BasePooling { Rotation = 15 }))])));
        var first = pools.GetObject(Buttons, position: new(100, 200))!;
        // Position comes from the call, while the rotation of 15 is kept from the template.
        Assert.Equal((new Vector2(100, 200), Vector2.One, 15), (first.Position, first.Scale, first.Rotation));

        first.Disable(1);
        Pass(1.1);
        Assert.NotSame(first, pools.GetObject(Buttons));
        first.SetActive(true);
        pools.DisableAllObject();
        // The first copy was hidden once by its timer, then both copies by DisableAllObject: 1 + 2
        // = 3 records.
        Assert.Equal(3, pools.DisPoolers[Buttons][0].Count);
        Assert.Null(pools.GetObject(NamePrefabPool.BlinkEffect));
        Assert.Equal(["Prefab of <color=yellow>BlinkEffect</color> is empty"], Logged);
    }

    string? Front()
    {
        // A step must pass before the hit test can see the latest pushes and pops.
        Step();
        return Stage.WidgetAt(Screen.Center)?.Name;
    }

    sealed class Page : BaseUI
    {
        /// <summary>
        /// Without TakesPointer the page would not be found by the hit test in Front.
        /// </summary>
        public override void Init(params object[] args) => (Name, TakesPointer) = ((string)args[0], true);
    }
}
