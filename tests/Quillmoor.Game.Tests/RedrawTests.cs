namespace Quillmoor.Game.Tests;

public sealed class RedrawTests
{
    // A clipped curve is anti-aliased a little differently; anything left behind differs by more, and in more pixels.
    const int Shade = 64, MostStrayPixels = 4;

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
            var places = stale.Select(pixel => (pixel.Index % width, pixel.Index / width)).ToList();
            Assert.True(places.Count <= MostStrayPixels, $"Round {round} left {string.Join(' ', places.Take(20))}.");
        }
    }

    static bool Differ(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) > Shade || Math.Abs(a.G - b.G) > Shade || Math.Abs(a.B - b.B) > Shade;
}
