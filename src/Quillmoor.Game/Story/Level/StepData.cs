namespace Quillmoor.Game.Story;

/// <summary>One step of a level. Points are [x, y] and boxes [x, y, width, height], from the backdrop's top left.</summary>
/// <param name="Way">From 1 to 4; the ways open one after another.</param>
/// <param name="Price">In jigsaw pieces.</param>
/// <param name="Mini">Its picture has to be painted.</param>
/// <param name="Layer">Higher is nearer.</param>
/// <param name="Button">The point where its button stands.</param>
/// <param name="Picture">The box of its picture.</param>
/// <param name="Line">What the narrator says when it is done.</param>
/// <param name="Parts">The art that takes the picture's place, back to front.</param>
/// <param name="Key">Pairs a step of way 1 with the step of way 2 that it opens; 0 for none.</param>
public sealed record StepData(
    int Way, int Price, bool Mini, int Layer, float[] Button, float[] Picture, string Line, IReadOnlyList<PartData> Parts,
    int Key = 0);

/// <summary>A drawing of the chapter's art folder, and how it moves about its pivot, which by default is its centre.</summary>
public sealed record PartData(string Art, float[] Box, Motion Motion = Motion.Still, float[]? Pivot = null);
