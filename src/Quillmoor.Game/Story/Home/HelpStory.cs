namespace Quillmoor.Game.Story;

/// <summary>The story's button on the home screen's left edge: the chapter in play, and the pieces saved for it.</summary>
public sealed class HelpStory : Widget
{
    /// <summary>How far it stands up from the tab bar, to which it is docked.</summary>
    public const float Rise = 104;

    /// <summary>How far above the tab bar the lists of its tabs end, so that it covers none of their cards.</summary>
    public const float Clearance = Rise + 28;

    const float SlidIn = 10, SlidOut = -340;

    /// <summary>So much of the card is tucked beyond the screen's edge and behind the tab bar.</summary>
    const float Tuck = 60;

    public readonly Label txtJigsaw = Look.Strong();

    /// <summary>Where delivered pieces land.</summary>
    public readonly Image posIconJig = Look.Icon("piece", 48);

    /// <summary>Shows that a step can be afforded.</summary>
    public readonly Widget iconHelp = new Box(Look.Rose, Box.Round) { OutlineColor = Look.White, OutlineWidth = 5 }
        .With(Look.Strong("!", color: Look.White)).Hidden();

    public readonly Meter fillProgress = new(Look.Sand, Look.Lilac) { RingWidth = 9 };

    readonly Button btn = new(OpenStory) { Name = "helpStory" };
    readonly Image icon = new();
    int totaljig = 1;

    public bool isShow { get; private set; } = true;

    public static void OpenStory()
    {
        Hub.musicManager.PlayClickSound();
        Hub.admobAds.ShowInterstitialClick("help_story", () =>
        {
            if (UseProfile.CurrentChapter < DataStoryUI.Shipped.storyElements.Count)
                Hub.LoadScene(SceneName.STORY_GAMEPLAY);
            else
                HomeController.instance?.SetActiveTab(HomeTab.Story);
        });
    }

    /// <param name="story">The chapter in play.</param>
    /// <param name="inFlight">Pieces that are in the wallet already, and have yet to land here.</param>
    public void InitHelp(StoryElement story, int inFlight = 0)
    {
        int count = Math.Max(0, DataChapterSave.TotalJigsaw - inFlight);
        icon.Sprite = story.icon;
        txtJigsaw.Text = $"{count}";
        totaljig = story.jigsawNeed;
        fillProgress.Value = (float)count / totaljig;
    }

    public void UpdateFillProgress(int number)
    {
        fillProgress.KillTweens(complete: true);
        fillProgress.TweenFill(fillProgress.Value + (float)number / totaljig, 0.3f);
    }

    public void Slide(bool show)
    {
        if (show == isShow)
            return;
        isShow = show;
        btn.KillTweens();
        btn.TweenAnchoredX(show ? SlidIn : SlidOut, 1).SetEase(show ? Ease.OutBack : Ease.InBack);
    }

    protected override SceneObject Layout() => btn.At(Anchor.BottomLeft, SlidIn).Sized(226, Rise).With(
        new Box().AsCard(48).Inset(left: -Tuck, bottom: -Tuck),
        new Widget().At(Anchor.Left, 4, -2).Sized(92).With(fillProgress.Fill(), icon.Fill(12)),
        new Row { Spacing = 4 }.Inset(left: 100, right: 14, top: 4).With(posIconJig, txtJigsaw.Flexible()),
        iconHelp.CenteredAt(Anchor.TopRight, -14, -8).Sized(48));
}
