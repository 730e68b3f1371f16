/*
 * Drives the photo import from a dropped file to a loaded board, and times only the last step,
 * from the tap on "Use".
 */
namespace Quillmoor.Benchmarks;

static class PhotoBenchmarks
{
    /// <summary>A noisy photo is the worst case: every cell has a colour of its own to be reduced.</summary>
    public static IEnumerable<Figure> Use()
    {
        using var player = Bench.AtHome(Bench.Window);
        UseProfile.IsVip = true;
        string file = Path.Combine(player.Folder, "photo.png");
        // The fixed seed gives the same random sequence in every run, so results can be compared.
        var noise = new Random(1);
        File.WriteAllBytes(file,
            Texture.Generate(800, 600, (x, y) => new Color(x / 800f, y / 600f, noise.NextSingle())).EncodePng());

        var slider = player.Tap("Create").Drop(file).Wait(1).Await<Slider>().ScreenRect;
        // Drags the slider to its far end before the clock starts.
        player.Drag(slider.Center, slider.Max);
        double elapsed = Bench.Milliseconds(() => player.Tap("Use").Until(() => GenerateMask.instance is { loadSuccess: true }));
        var picture = GameData.picChoice!;
        yield return new Figure("\"Use\" on a photo to a paintable board", elapsed, 1000, "ms",
            $"{picture.XCells}x{picture.YCells}, {picture.Colors.Count} colours, the first board of the run");
    }
}
