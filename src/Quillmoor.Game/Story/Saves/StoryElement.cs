namespace Quillmoor.Game.Story;

/// <summary>One chapter, as the home screen and the story's own screen present it.</summary>
/// <param name="showID">The chapter's number.</param>
/// <param name="title">Its name.</param>
/// <param name="content">Its story, in a line or two.</param>
/// <param name="pieceCount">How many steps it has.</param>
/// <param name="defaultJigsawNeed">The price of its cheapest first step.</param>
/// <param name="jigsawNeed">The pieces that fill the bar of the home screen's story panel.</param>
public sealed record StoryElement(int showID, string title, string content, int pieceCount, int defaultJigsawNeed, int jigsawNeed)
{
    public int realID => DataStoryUI.LevelIdBase + showID;

    internal Sprite demo => Art("demo");
    internal Sprite demoDone => Art("demo-done");
    internal Sprite doneCircle => Art("done-circle");
    internal Sprite icon => Art("icon");

    public Sprite Art(string name) => Sprite.Load($"story/{showID}/{name}");
}
