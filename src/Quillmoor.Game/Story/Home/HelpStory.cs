namespace Quillmoor.Game.Story;

/// <summary>The story's button on the home screen's left edge: the chapter in play, and the pieces saved for it.</summary>
public sealed class HelpStory : Widget
{
    const float SlidIn = 10, SlidOut = -340;

    public readonly Label txtJigsaw = Look.Strong();

    /// <summary>Where delivered pieces land.</summary>
    public readonly Image posIconJig = Look.Icon("piece", 48);

    /// <summary>Shows that a step can be afforded.</summary>
    public readonly Widget iconHelp = new Box(Look.Rose, Box.Round) { OutlineColor = Look.White, OutlineWidth = 5 }
        .With(Look.Strong("!", color: Look.White)).Hidden();

    public readonly Meter fillProgress = new(Look.Sand, Look.Lilac) { RingWidth = 12 };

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
        (icon.Sprite, txtJigsaw.Text, totaljig) = (story.icon, $"{count}", story.jigsawNeed);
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

    protected override SceneObject Layout() => btn.AsCard(Box.Round).At(Anchor.Left, SlidIn).Sized(164).With(
        fillProgress.Fill(6),
        icon.Fill(22),
        new Row { Padding = new Padding(12, 2, 18, 2), Spacing = 4 }.AsCard(Box.Round).CenteredAt(Anchor.Bottom)
            .With(posIconJig, txtJigsaw),
        iconHelp.CenteredAt(Anchor.TopRight, -22, -22).Sized(56));
}
