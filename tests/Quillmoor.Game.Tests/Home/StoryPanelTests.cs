/*
 * Checks that the story panel on the home screen hides no control and no vertical list. xUnit
 * builds a new instance for each case, so each has its own player, which Dispose ends. A case
 * opens a tab, perhaps a page within it, turns the wheel and compares rectangles.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class StoryPanelTests : IDisposable
{
    readonly Player player = HomePlay.Undisturbed(prepare: () =>
    {
        // Eight begun pictures give My work cards to scroll.
        foreach (int picture in Enumerable.Range(1, 8))
            Prefs.SetInt($"total_pixel_painted10008-{picture}", 5);
    });

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Discover", null, 0)]
    [InlineData("Discover", null, -7)]
    [InlineData("My work", null, 0)]
    [InlineData("My work", null, -3)]
    [InlineData("Create", null, 0)]
    [InlineData("Create", "From a photo", 0)]
    [InlineData("Create", "Draw pixels", 0)]
    public void ThePanelCoversNoCardOrList(string tab, string? page, float notches)
    {
        player.Tap(tab);
        if (page is not null)
            player.Tap(page);
        player.Wheel(new Vector2(540, 1100), notches).Wait(1.5);
        var story = HomeController.instance!.helpStory;
        var panel = player.Controls().Single(control => control.Widget.Name == "helpStory").Rect;
        // The icon can reach beyond the panel, so its rectangle counts as well while it is shown.
        if (story.iconHelp.ActiveInHierarchy)
            panel = panel.Union(story.iconHelp.ScreenRect);

        var covered = player.Controls().Where(control => !control.Widget.IsWithin(story) && control.Rect.Overlaps(panel));
        Assert.Empty(covered.Select(control => control.Widget.Name));
        var lists = Stage.Widgets.ToArray()
            .Where(placed => placed.Widget is ScrollView { Axis: Axis.Vertical } && placed.Widget.IsWithin(HomeController.instance));
        // Assert.All passes on an empty sequence, so this first makes sure that lists exist
        // wherever they should.
        Assert.Equal(tab != "Create" || page is not null, lists.Any());
        Assert.All(lists, list => Assert.False(list.VisibleRect.Overlaps(panel), $"{list.Widget} reaches under the panel"));
    }
}
