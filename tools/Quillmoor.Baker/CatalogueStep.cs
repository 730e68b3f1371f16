/*
 * Scans the baked CSV pictures under content/pictures and writes JSON catalogues of their paths
 * into content/catalogues. Bake builds one list per catalogue from the tables in the class, Files
 * finds and orders the paths, and Write serialises them. The lists reflect what is on disk at that
 * moment, so the steps that bake pictures must run first. JigsawStep calls Write too, so the JSON
 * settings shape its catalogue as well.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quillmoor.Baker.Calendar;

namespace Quillmoor.Baker;

/// <summary>Lists the baked pictures for the game, each folder in the order of its serial numbers.</summary>
sealed class CatalogueStep : IBakeStep
{
    /// <summary>
    /// Themes take turns giving their second, fifth, eighth file and so on; with eight themes, 30
    /// is three full rounds and six of a fourth, if none runs short.
    /// </summary>
    const int PicturesOfTheDay = 30;
    const int FarmArea = 20001;

    /// <summary>
    /// NEW must stay first, because the picture of the day skips the first entry.
    /// </summary>
    static readonly (string Name, int Area)[] Themes =
    [
        ("NEW", 10008), ("Popular", 10002), ("Animal", 10004), ("Food", 10001), ("Cute", 10007), ("Unicorn", 10000),
        ("Fantasy", 10005), ("Festival", 10003), ("Fashion", 10006),
    ];

    static readonly (string Name, int[] Areas)[] Pages = [("PLACES", [1, 2, 3, 4]), ("JIGSAW", [5, 6])];
    static readonly int[] AreasBehindAVideo = [4, 6];

    /// <summary>The serial numbers, from 0, of the pictures in each zone of the farm.</summary>
    static readonly Range[] FarmZones = [0..3, 3..6, 6..9, 9..12, 12..];

    /// <summary>
    /// Zeros, nulls and Access.Free are left out of the JSON, so a page index of 0 does not appear.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NewLine = "\n",
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Name => "catalogues";

    public void Bake(string filter)
    {
        Category[] themes = [.. Themes.Select(theme => new Category(theme.Name, theme.Area, Files("discover", theme.Area)))];
        Write("discover", themes);
        Write("daily", Enumerable.Range(1, 12).Select(Month));
        Write("areas", Pages.Select((page, index) => new { page.Name, Categories = page.Areas.Select(id => Area(id, index)) }));
        // The zones slice by position, so fewer than 12 farm pictures makes a range throw.
        Write("farm", FarmZones.Select((zone, i) => new Category($"FARM_ZONE_{i + 1}", i + 1, Files("farm", FarmArea)[zone])));

        // A different theme every day, and a spread of easy and hard ones.
        Write("picture-of-the-day", themes[1..]
            .SelectMany(theme => theme.PictureFiles.Where((_, index) => index % 3 == 1).Index())
            .OrderBy(file => file.Index).Select(file => file.Item).Take(PicturesOfTheDay));
    }

    static Category Month(int number)
    {
        var first = new DateOnly(CalendarStep.LeapYear, number, 1);
        return new($"{first:MMMM}", number, Files($"calendar/{CalendarStep.FolderOf(first)}", CalendarStep.Area));
    }

    static Category Area(int id, int page) => AreasBehindAVideo.Contains(id)
        ? new($"{id}", id, Files("areas", id), page, Access.Ads, TotalNumberAds: 1)
        : new($"{id}", id, Files("areas", id), page);

    /// <summary>
    /// A missing folder gives an empty list. The number after the dash is compared as an integer,
    /// so 10008-2 comes before 10008-10.
    /// </summary>
    static string[] Files(string folder, int area)
    {
        string root = Path.Combine(Folders.Content, "pictures", folder);
        return !Directory.Exists(root) ? [] :
        [
            .. Directory.EnumerateFiles(root, $"{area}-*.csv", SearchOption.AllDirectories)
                .OrderBy(file => int.Parse(Path.GetFileNameWithoutExtension(file).Split('-')[1]))
                .Select(file => Path.GetRelativePath(Folders.Content, file).Replace('\\', '/')),
        ];
    }

    public static void Write(string name, object catalogue) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory(Path.Combine(Folders.Content, "catalogues")).FullName, $"{name}.json"),
        JsonSerializer.Serialize(catalogue, Json) + "\n");

    sealed record Category(
        string DisplayName, int Id, string[] PictureFiles,
        int IdCateArea = 0, Access TypePic = Access.Free, int TotalNumberAds = 0);
}
