/*
 * Runs the harness over a few pictures made from one shipped picture, for both the play-through
 * and the export. Over builds a harness whose hub holds just the given texts. The output is
 * shared, so the Milestones of several runs in one test add up. Exports go to a folder inside
 * scratch, which Dispose deletes.
 */
using Quillmoor.Game.DevTools;

namespace Quillmoor.Game.Tests.DevTools;

public sealed class HarnessTests : IDisposable
{
    const string Finished = "================== Finish Map ===============", Done = "================== DONE ===============";

    readonly StringWriter output = new();
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("quillmoor-");

    string Folder => Path.Combine(scratch.FullName, "data");
    IEnumerable<string> Milestones => output.ToString().Split(Environment.NewLine).Where(line => line is Finished or Done);

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryPictureIsFinishedOnTheBoard(int count)
    {
        var harness = Over([.. Enumerable.Range(1, count).Select(n => Picture($"10008-{n}"))]);
        Assert.True(harness.TestPictures(() => false), $"{output}");
        // With no pictures the run still succeeds and writes only the closing line.
        Assert.Equal([.. Enumerable.Repeat(Finished, count), Done], Milestones);
    }

    [Fact]
    public void AMalformedPictureOrAnInterruptionFailsTheRun()
    {
        Assert.False(Over(Picture("10008-1"), "nonsense", Picture("10008-2")).TestPictures(() => false));
        Assert.False(Over(Picture("10008-1")).TestPictures(() => true));
        // The two runs together finish one picture, and neither writes the closing line.
        Assert.Equal([Finished], Milestones);
    }

    [Fact]
    public void TheExportHoldsEachPictureInItsColours()
    {
        string text = Picture("10008-1");
        Assert.True(Over(text).ExportPictures(Folder), $"{output}");
        var (exported, _) = ImageFile.Read(Path.Combine(Folder, "10008-1.png"));
        using var run = new Quillmoor.Tests.BareRun();
        Assert.Equal(TextureController.GenerateColorPicture(new PictureInformation(text)).Pixels, exported!.Pixels);
    }

    [Fact]
    public void AnIdCannotLeadTheExportOutOfItsFolder()
    {
        Assert.False(Over(Picture("../10008-1")).ExportPictures(Folder));
        // The id would lead to scratch itself, the parent of Folder, so the search starts there
        // and not in Folder.
        Assert.Empty(scratch.GetFiles("*.png", SearchOption.AllDirectories));
    }

    static string Picture(string id) => Content.ReadText("pictures/discover/new/10008-1.csv").Replace("10008-1", id);

    Harness Over(params string[] pictures) => new(output)
    {
        MakeHub = () =>
        {
            var hub = new GameController { dataPic = new LoadDataPic() };
            // Emptying the other lists leaves the given pictures as the only ones that the hub
            // offers.
            hub.dataAreas.cateItems.Clear();
            hub.dataPicDaily.categoryInfos.Clear();
            hub.dataEventFarm.categoryInfos.Clear();
            hub.picDaily.Clear();
            hub.jigsawPictures.Clear();
            var files = pictures.Select((text, i) => new TextAsset($"{i}.csv", text));
            hub.dataPic.categoryInfos.Add(new() { pictureFiles = [.. files] });
            return hub;
        },
    };
}
