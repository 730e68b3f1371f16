/*
 * Builds a chapter's scene from its level data and connects it to the step logic. The constructor
 * makes the targets and the picture controller; Init then gives LevelCtrl the step count and a
 * button per target, sorted by way. UpdateDataStory replays saved progress through those buttons,
 * so it has to come after Init.
 */
using ConfigOnline;
using GameTool;

namespace Quillmoor.Game.Story;

/// <summary>A chapter's illustrated scene, with a target and a button for each step.</summary>
public sealed class StoryLevel : Widget
{
    public const float ArtWidth = 1000, ArtHeight = 1250;

    public readonly LevelData bundle;
    public readonly IReadOnlyList<Target> wayTargets;
    public readonly MiniTextureController textureController;

    public StoryLevel(StoryElement element, LevelData data)
    {
        (Element, bundle) = (element, data);
        // Kept in step order, because LevelCtrl looks targets up by step id. Layer order is
        // applied separately when they are added to the scene.
        wayTargets = [.. bundle.steps.Select((step, id) => new Target(element, id, step))];
        // Needs its sprite before the controller is built, which keeps that sprite as the coloured
        // version for the win.
        var backdrop = new Image(element.Art("backdrop")).Fill();
        textureController = new MiniTextureController(bundle.Chapter, [.. wayTargets.Select(target => target.Picture)], backdrop);
        this.Sized(ArtWidth, ArtHeight).With(backdrop).With(wayTargets.OrderBy(target => target.Step.Layer));
    }

    public StoryElement Element { get; }

    public static void RegisterTemplates()
    {
        foreach (var element in DataStoryUI.Shipped.storyElements)
        {
            int chapter = element.showID;
            // The level's JSON is read when the template is created, not at registration.
            Templates.Register(PathPrefabs.NEW_GAMEPLAY_LEVEL + chapter, () => new StoryLevel(element, LevelData.Load(chapter)));
        }
    }

    public void Init(LevelCtrl levelCtrl) => CreateSlotTarGet(levelCtrl);

    public void UpdateDataStory() => DataChapterSave.UpdateChapterSave(bundle.Chapter);

    public void PlayLevel()
    {
        GamePlayStoryCtrl.Instance?.currentStoryLevel = this;
        Hub.LoadScene(SceneName.GAME_PLAY);
    }

    void CreateSlotTarGet(LevelCtrl levelCtrl)
    {
        // Counts steps of every way, since the chapter is won when this many are done. A target
        // whose way is not 1 to 4 gets no button.
        levelCtrl.numberStep = wayTargets.Count;
        foreach (var target in wayTargets)
            levelCtrl.WayOf(target)?.Add(GetWayInform(target));
    }

    WayInform GetWayInform(Target target)
    {
        var inform = target.TargetInform;
        var button = PoolingManager.Instance?.GetObject(NamePrefabPool.StoryLevelButton, this) as BtnSelectStep
            ?? throw new InvalidOperationException("The scene has no pool of step buttons.");
        // Step points run down from the top left while the layout's y runs up, so [300, 400] is
        // placed at (300, -400).
        button.CenteredAt(Anchor.TopLeft, target.Step.Button[0], -target.Step.Button[1]).Sized(BtnSelectStep.Side);
        button.SettingStepBtn(inform);
        // The very first chapter begins with one choice only.
        button.SetActive(inform.wayIn == 1 && (bundle.Chapter != 1 || inform.id == 0));
        return new WayInform(target, button);
    }
}
