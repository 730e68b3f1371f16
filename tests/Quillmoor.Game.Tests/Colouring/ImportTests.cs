/*
 * Checks how textures are filed as made pictures, how they get their ids, and which files in the
 * create folder are listed afterwards. Import hands a texture to the importer and runs frames
 * until the answer arrives, so later steps can rely on the file being on disk. GameData.content
 * then holds the text last written, which the tests compare or alter to make bad files.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class ImportTests : BareEngineTest
{
    readonly CreatePicImportTexture importer = new();

    [Fact]
    public void ATextureBecomesAPictureWithBlankCellsAndAChainedPalette()
    {
        // The cells become 2, -1, 0, 1: black is the last colour, clear is no colour, white is the
        // first and grey the second. Grey comes before black because it is nearer to white.
        Color32[] pixels = [Color.Black, Color.Clear, Color.White, new Color(0.6f, 0.6f, 0.6f)];
        Assert.True(Import(new Texture(4, 1, pixels)));

        // The chain starts from the blank item, which is white.
        Assert.Equal("1\n0-10000\nFalse,0\nFalse,0\n4,1\n2,-1,0,1\n1,1,1\n0.6,0.6,0.6\n0,0,0", GameData.content);
        Assert.Equal(GameData.content, DataFolder.ReadText("create/0-10000.csv"));

        GameData.isDrawPixel = true;
        Assert.True(Import(new Texture(2, 2)));
        // A drawing may start wholly blank, with nothing to paint. Its id has the prefix 1000 but
        // takes the next number of the same counter.
        Assert.Equal(("1000-9999", 0), MadePictures.Drawings.Select(picture => (picture.Id, picture.TotalPixel)).Single());
    }

    [Fact]
    public void NoIdIsUsedTwice()
    {
        Import();
        // The run is dropped, then started again, and the counter must already have been stored as
        // -9999.
        Runtime.Abandon();
        Restart();
        Assert.Equal(-9999, GameData.IdPicCreate);

        // With the preferences gone the counter starts over, so the file already on disk has to
        // keep 0-10000 from being given out again.
        Prefs.DeleteAll();
        Import();
        Assert.Equal(["0-10000", "0-9999"], MadePictures.Photos.Select(picture => picture.Id));
    }

    [Fact]
    public void OnlyWellFormedPicturesThatBelongThereAreListed()
    {
        GameData.IdPicCreate = -1000;
        Import();
        Import();
        // This is the text of 0-999, the second picture. The strays are made from it by cutting
        // off its last eight characters or by putting an id inside that does not match the file's
        // name or kind.
        string good = GameData.content;
        (string Name, string Text)[] strays =
        [
            ("empty.csv", ""), ("notes.txt", "milk\neggs"), ("0-999 copy.csv", good),
            ("0-5.csv", good.Replace("0-999", "0-5")[..^8]),
            ("0-6.csv", good.Replace("0-999", "0-../../prefs")), ("10008-1.csv", good.Replace("0-999", "10008-1")),
            ("0-7.csv", Photo("0-7", 2, Sketch.Blank)), ("0-8.csv", Photo("0-8", 2, Sketch.White)),
            ("0-9.csv", Photo("0-9", PictureFormat.MaxSide + 1, Sketch.Red)),
        ];
        foreach (var (name, text) in strays)
            DataFolder.Write("create/" + name, text);

        Assert.Equal(["0-1000", "0-999"], MadePictures.Photos.Select(picture => picture.Id));
        // A rejected file is left on disk and named in the log, so nothing of the player's is
        // deleted.
        Assert.All(strays,
            stray => Assert.True(DataFolder.Exists("create/" + stray.Name) && Logged.Exists(line => line.Contains(stray.Name))));
    }

    static string Photo(string id, int side, short cell) => PictureFormat.Write(id, "False,0", "False,0",
        new PictureGrid([.. Enumerable.Repeat(Enumerable.Repeat(cell, side).ToArray(), side)], Sketch.Palette));

    void Import() => Assert.True(Import(TextureUtilities.CreateTexture(2, 2, Color.Red)));

    /// <summary>The answer comes in a later frame, once the file is on the disk.</summary>
    bool Import(Texture texture)
    {
        bool? filed = null;
        importer.ImportTexture(texture, isFiled => filed = isFiled);
        // The callback must not run inside the call itself.
        Assert.Null(filed);
        // Every round waits for the background work and then runs a frame to deliver the answer.
        // After 600 frames without one the test fails.
        for (int frame = 0; frame < 600 && filed is null; frame++)
        {
            MainThread.AwaitWorkAside();
            Step();
        }
        return filed ?? throw new TimeoutException("The picture was never filed.");
    }
}
