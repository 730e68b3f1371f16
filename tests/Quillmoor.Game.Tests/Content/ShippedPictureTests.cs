/*
 * Parses the shipped pictures once into Shipped, then looks for faults in single pictures and for
 * repeats among them. FaultOf judges one picture at a time, while Repeats groups the whole set by
 * a key, either the id or the Pattern, and yields the paths that share it. Faults and repeats are
 * gathered as text, so a failing test names the files.
 */
namespace Quillmoor.Game.Tests;

/// <summary>Holds for every file under content/pictures, whichever catalogue lists it.</summary>
public sealed class ShippedPictureTests
{
    static readonly (string Path, PictureInformation Picture)[] Shipped =
        [.. Content.List("pictures").Select(path => (path, new PictureInformation(new TextAsset(path))))];

    [Fact]
    public void EveryPictureCanBePaintedToTheEnd()
    {
        Assert.NotEmpty(Shipped);
        Assert.Empty(from file in Shipped
                     let fault = FaultOf(file.Picture)
                     where fault is not null
                     select $"{file.Path} {fault}");
    }

    [Fact]
    public void EveryPictureIsFiledUnderAnIdOfItsOwn()
    {
        Assert.All(Shipped, file => Assert.EndsWith($"/{file.Picture.Id}.csv", file.Path));
        Assert.Empty(Repeats(picture => picture.Id));
    }

    [Fact]
    public void NoPictureIsACopyOrARecolourOfAnother() => Assert.Empty(Repeats(Pattern));

    /// <summary>
    /// The first arm that matches wins, so a picture with several faults is reported by one of
    /// them, and the palette is examined only once the picture is known to be well formed.
    /// </summary>
    static string? FaultOf(PictureInformation picture) => picture switch
    {
        { IsWellFormed: false } => "is malformed, or has a cell outside its palette",
        { TotalPixel: 0 } => "has nothing to paint",
        { IsShow: true } => "is hidden from new players",
        { CreatePic: true } or { DrawPic: true } => "has an area number kept for the player's own pictures",
        _ when picture.Colors.Contains(Color.White) => "uses pure white, which is never numbered",
        _ when picture.Colors.Distinct().Count() < picture.Colors.Count => "has one colour twice",
        _ => null,
    };

    /// <summary>The grid renumbered in order of appearance, so that the order of the palette makes no difference.</summary>
    static string Pattern(PictureInformation picture)
    {
        // Cells 4,4,0,2 and 1,1,3,0 both become 0,0,1,2. The width in front keeps grids of other
        // shapes apart, such as 2 by 6 and 3 by 4.
        var cells = picture.ColorNumbers.SelectMany(row => row);
        var order = cells.Distinct().ToList();
        return $"{picture.XCells}:{string.Join(',', cells.Select(cell => order.IndexOf(cell)))}";
    }

    static IEnumerable<string> Repeats(Func<PictureInformation, string> key) =>
        Shipped.GroupBy(file => key(file.Picture), file => file.Path)
            .Where(paths => paths.Count() > 1).Select(paths => string.Join(" = ", paths));
}
