/*
 * Nests a row of screens inside one screen and moves between them with their own transitions. If
 * no sub-screen has been chosen when the group is first shown, the first in the row appears at
 * once; later ShowSubScreen swaps them. The current one stays current while the group itself comes
 * and goes.
 */
namespace Tollwick;

/// <summary>A screen whose content is a row of sub-screens, one showing at a time.</summary>
public class ScreenGroup(params List<ScreenGroup.SubScreen> subScreens) : Screen
{
    SubScreen? currentSubScreen;

    public override void Initialize()
    {
        if (subScreens.Count == 0)
            return;
        ScreenManager.CreateScreenContainer(this, subScreens.Select(sub => sub.screen), siblingIndex: 0);
        subScreens.ForEach(sub => sub.screen.Prepare());
    }

    /// <summary>A sub-screen's data begins with whether the whole group is being returned to.</summary>
    public override void OnShowing(bool back, object?[]? data)
    {
        base.OnShowing(back, data);
        // The current sub-screen stayed visible inside the group, so it needs only the hook with
        // the new data, not a transition.
        if (currentSubScreen is not null)
            currentSubScreen.screen.OnShowing(back, [back, .. data ?? []]);
        else if (subScreens is [var first, ..])
            ShowSubScreen(first.screen.Id, immediate: true);
    }

    public override void OnHiding()
    {
        base.OnHiding();
        currentSubScreen?.screen.OnHiding();
    }

    public void ShowSubScreen(string subScreenId, bool immediate = false, object?[]? data = null)
    {
        if (GetSubScreen(subScreenId) is not { } next || next == currentSubScreen)
            return;
        // The order in the row gives the direction: from index 2 to 0 counts as back, from 0 to 2
        // as forward.
        bool back = currentSubScreen is null || subScreens.IndexOf(next) < subScreens.IndexOf(currentSubScreen);
        currentSubScreen?.screen.Hide(back, immediate);
        currentSubScreen?.navButton?.SetSelected(false);
        next.screen.Show(back, immediate, [false, .. data ?? []]);
        next.navButton?.SetSelected(true);
        currentSubScreen = next;
    }

    public SubScreen? GetSubScreen(string id) => subScreens.Find(sub => sub.screen.Id == id);

    public sealed record SubScreen(Screen screen, ScreenGroupNavButton? navButton = null);
}
