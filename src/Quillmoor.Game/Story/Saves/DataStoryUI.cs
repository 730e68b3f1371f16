namespace Quillmoor.Game.Story;

/// <summary>The table of chapters, from content/story/chapters.json. Element k describes chapter k + 1.</summary>
public sealed record DataStoryUI(IReadOnlyList<StoryElement> storyElements)
{
    /// <summary>A chapter's level id is this plus its number.</summary>
    public const int LevelIdBase = 5000;

    public static DataStoryUI Shipped => field ??= Content.ReadJson<DataStoryUI>("story/chapters.json");

    /// <summary>The chapter in play; once all are won, the last one.</summary>
    public StoryElement Current => storyElements[Math.Clamp(UseProfile.CurrentNewGamePlayLevel, 1, storyElements.Count) - 1];
}
