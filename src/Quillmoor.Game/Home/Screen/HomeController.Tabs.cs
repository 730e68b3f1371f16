namespace Quillmoor.Game.Home;

public sealed partial class HomeController
{
    public void SetActiveTab(int tab)
    {
        Hub.musicManager.PlayBtnClick();
        bool isStoryPanelTab = tab is HomeTab.Discover or HomeTab.Create or HomeTab.MyWork;
        helpStory.Slide(show: isStoryPanelTab);
        listEnd.SetActive(isStoryPanelTab);
        if (tab == HomeTab.Story)
            UseProfile.BackFromStoryToHome = false;
        ShowPanel(tab switch
        {
            HomeTab.Discover => panelDiscover,
            HomeTab.Story => panelStory,
            HomeTab.Create => panelCreate,
            HomeTab.MyWork => panelMyWork,
            HomeTab.Daily => panelDaily,
            _ => null,
        });
    }

    /// <summary>The area pages have a button among the tabs, but no number of their own.</summary>
    public void ShowAreas()
    {
        SetActiveTab(HomeTab.None);
        ShowPanel(panelAreas);
    }

    void ShowPanel(Widget? panel)
    {
        // Everything is hidden first, so that choosing the open tab again refreshes it.
        areaPanel.SetActive(false);
        foreach (var button in tabButtons)
            button.Panel.SetActive(false);
        foreach (var button in tabButtons)
            button.SetSelected(button.Panel == panel);
        panel?.SetActive(true);
    }
}
