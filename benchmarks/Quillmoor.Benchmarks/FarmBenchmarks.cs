/*
 * Compares panning and zooming the farm with the least drawing that could show it. Progress is set
 * before the farm is opened, and one captured picture then serves as the floor's image. The zoom
 * recorded in each frame tells Floor.Image when to scale that picture and when to copy it as it
 * is.
 */
namespace Quillmoor.Benchmarks;

static class FarmBenchmarks
{
    /// <summary>Half built, so that the view crosses land in colour, in grey and between the two.</summary>
    public static IEnumerable<Figure> Scroll(Viewport size, double budget)
    {
        using var player = Bench.AtHome(size);
        GameData.CountPicComplete = PopupEventFarmBuilding.PicturesToUnlock;
        GameData.EventFarmTutorial_1_Done = GameData.EventFarmTutorial_2_Done = true;
        foreach (var picture in Enumerable.Range(1, 3).SelectMany(FarmPlan.PicturesOf).SkipLast(1))
            picture.Completed = true;
        var shown = player.Tap("Farm").Wait(1).Capture();
        var view = Scenes.FindAll<FarmScrollView>().Single();
        // Drops the frames of opening and capturing, so that the report and the recorded zooms
        // cover the same frames.
        player.Frames();
        using var zooms = Floor.Record(() => view.Zoom);

        Vector2 left = new(150, 900), right = new(930, 1000);
        for (int zoom = 0; zoom < 2; zoom++)
        {
            player.Drag(left, right).Wait(1).Drag(right, left).Wait(1).Drag(right, left).Wait(1).Tap("#locate").Wait(1);
            player.Tap("#zoom").Wait(1.1);
        }
        var game = player.Frames();
        var floor = Floor.Image(size, shown, zooms.Values);
        yield return Figure.OfFrames("scrolling and zooming the farm", size, game, floor, budget);
    }
}
