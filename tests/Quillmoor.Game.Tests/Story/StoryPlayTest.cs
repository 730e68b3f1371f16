using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.Story;

/// <summary>A player at the home screen, and the moves of story mode.</summary>
public abstract class StoryPlayTest : IDisposable
{
    protected readonly Player player = new Player().Home().SkipDailyOffers();

    protected static GamePlayStoryCtrl Story => GamePlayStoryCtrl.Instance!;

    protected static IEnumerable<int> StepsOnOffer => Scenes.FindAll<BtnSelectStep>().Select(button => button.id).Order();

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Done(params IEnumerable<int> steps) => string.Concat(steps.Select(step => $"{step}_2,"));

    /// <summary>Enters chapter 1 as a player who got this far on an earlier visit.</summary>
    protected void Resume(string steps, int pieces = 20)
    {
        DataChapterSave.SetSaveChapter(1, steps);
        DataChapterSave.TotalJigsaw = pieces;
        Enter("#helpStory");
    }

    protected void Enter(string way) => Leave(way, SceneName.STORY_GAMEPLAY);
    protected void GoHome(string way) => Leave(way, SceneName.HOME_SCENE);

    protected void EnterCard(int chapter)
    {
        player.Tap("Story").Step(2).ScrollTo(Scenes.FindAll<StoryElementUI>().Single(card => card.idStory == chapter));
        Enter($"#chapter{chapter}");
    }

    /// <summary>Pays for a step, up to the moment when it is done or its picture is on the board.</summary>
    protected void Buy(int step)
    {
        player.Tap($"#step{step}");
        player.Until(() =>
        {
            player.CloseAds();
            return Story.miniStoryObj is not null || Story.levelCtrl.ButtonOf(step) is null;
        });
    }

    protected void Finish(int step)
    {
        Buy(step);
        if (Story.miniStoryObj is not null)
            player.Paint(100).Until(() => Story.miniStoryObj is null);
    }

    protected void ClaimChest()
    {
        foreach (string prompt in (string[])["Tap to open", "Tap to claim"])
            player.Until(() => player.CanTap(prompt), prompt, seconds: 10).Tap(prompt);
        player.Expect("Chapter complete");
    }

    void Leave(string way, string scene) =>
        player.Tap(way).CloseAds().Until(() => Scenes.IsLoaded(scene), scene).Wait(1.5);
}
