namespace Quillmoor.Game.Story;

/// <summary>One piece on its way from the wallet to a step.</summary>
[Template(Path)]
sealed class JigsawPiece() : Image("icons/piece")
{
    const string Path = "Story/JigsawPiece";
    const float Side = 84;

    public static JigsawPiece Spawn(Widget parent, Vector2 at)
    {
        var piece = parent.Add(SimplePool.Spawn<JigsawPiece>(Path)).Sized(Side);
        // Its own sorting lifts it out of the level's frame.
        (piece.Position, piece.Sorting) = (at, new Sorting(SortingLayer.Default, 1));
        return piece;
    }
}
