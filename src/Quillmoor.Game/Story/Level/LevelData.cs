namespace ConfigOnline;

/// <summary>A chapter's level as content/story/level-N.json gives it.</summary>
/// <param name="opening">What the narrator says before the first step.</param>
/// <param name="ending">What the win screen says.</param>
/// <param name="steps">A step's id is its place in this list.</param>
public sealed record LevelData(string opening, string ending, IReadOnlyList<StepData> steps)
{
    public int levelId { get; init; }
    public int Chapter => levelId - DataStoryUI.LevelIdBase;

    public static LevelData Load(int chapter) =>
        Content.ReadJson<LevelData>($"story/level-{chapter}.json") with { levelId = DataStoryUI.LevelIdBase + chapter };
}
