namespace Quillmoor.Game.Tests;

public sealed class RedrawTests
{
    /// <summary>A clipped curve is anti-aliased a shade differently; anything left behind differs by far more.</summary>
    const int Shade = 64;

    [Theory]
    [InlineData(1, 270, 480)]
    [InlineData(2, 333, 401)]
    [InlineData(3, 211, 997)]
    [InlineData(4, 3, 2)]
    public void AWindowThatRedrawsOnlyTheChangesKeepsNoStalePixels(int seed, int width, int height)
    {
        using var player = new Player(new PlayerOptions { Seed = seed, Size = new(width, height) }).Home();
        player.DrawsEveryFrame = true;
        var monkey = new Monkey(player, seed);
        for (int round = 0; round < 12; round++)
        {
            monkey.Play(4);
            var kept = player.Capture().Pixels.ToArray();
            using var fresh = new Renderer(width, height);
            fresh.Draw();
            var stale = fresh.Capture().Pixels.ToArray().Index().Where(pixel => Differ(pixel.Item, kept[pixel.Index]));
            Assert.Empty(stale.Select(pixel => (round, X: pixel.Index % width, Y: pixel.Index / width)));
        }
    }

    static bool Differ(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) > Shade || Math.Abs(a.G - b.G) > Shade || Math.Abs(a.B - b.B) > Shade;
}
