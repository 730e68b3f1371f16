/*
 * Paints, compares and saves the calendar's pictures. Bake runs ComposeFamily for all families in
 * parallel, and each call walks its own days in order, because a picture is judged against the
 * earlier ones of its family. Paint turns an Easel into a CellGrid, Likeness scores two grids, and
 * PictureFor adds the id and the terms of access. The list of earlier grids is local to one call,
 * so the parallel calls do not share it.
 */
namespace Quillmoor.Baker.Calendar;

/// <summary>Composes a picture for each day of a leap year. The families take turns, so that neighbours always differ.</summary>
sealed class CalendarStep : IBakeStep
{
    public const int Area = 10011, LeapYear = 2024;

    const int Days = 366, Attempts = 10;
    /// <summary>
    /// Serves as a floor for a candidate's score, so all that stay below it tie and MinBy takes the
    /// first. Worst likenesses of 0.9, 0.6 and 0.4 score 0.9, 0.75 and 0.75, and the second
    /// candidate wins.
    /// </summary>
    const double TooAlike = 0.75;

    static readonly Action<Easel>[] Families =
    [
        Outdoors.Cottage, Patterns.Mandala, Creatures.Friend, Patterns.Quilt,
        Outdoors.Balloon, StillLife.Teatime, Patterns.Wreath, Outdoors.Mountains,
        Patterns.Butterfly, Patterns.Sampler, Creatures.Bird, StillLife.Woven,
        Outdoors.Seaside, Patterns.Tiles, StillLife.Bouquet, Outdoors.OldTree,
    ];

    public string Name => "calendar";

    public static string FolderOf(DateOnly date) => $"{date:MM-MMMM}".ToLowerInvariant();

    public void Bake(string filter)
    {
        var months = Month.ReadAll();
        var year = Enumerable.Range(0, Families.Length).AsParallel().SelectMany(turn => ComposeFamily(turn, months));
        foreach (var month in year.ToList().OrderBy(day => day.Date).GroupBy(day => FolderOf(day.Date), day => day.Picture))
        {
            // The filter waits until here because a day's picture depends on the earlier ones: the
            // whole year is composed even for one month.
            if (!month.Key.Contains(filter))
                continue;
            ContactSheet.Save($"{Name}-{month.Key}", month, columns: 8, tileSize: 205);
            foreach (var picture in month)
                picture.Save(Path.Combine(Folders.Content, "pictures", Name, month.Key));
        }
    }

    static IEnumerable<(DateOnly Date, Picture Picture)> ComposeFamily(int turn, Month[] months)
    {
        var earlier = new List<CellGrid>();
        // With 16 families, turn 0 gets days 0, 16 and so on to 352, which makes 23 pictures;
        // turns 14 and 15 get 22.
        for (int day = turn; day < Days; day += Families.Length)
        {
            var date = new DateOnly(LeapYear, 1, 1).AddDays(day);
            // The first throw of the dice that is no mere recolour of an earlier day, or else the least like one.
            var cells = Enumerable.Range(1, Attempts)
                .Select(attempt => Paint(Families[turn], new(months[date.Month - 1], date.DayNumber * attempt, earlier.Count)))
                .MinBy(candidate => earlier.Select(other => Likeness(candidate, other)).Append(TooAlike).Max())!;
            // The count of this list is the next picture's edition, so one grid is added per
            // picture, after the choice is made.
            earlier.Add(cells);
            yield return (date, PictureFor(date, Families[turn].Method.Name, cells));
        }
    }

    static CellGrid Paint(Action<Easel> family, Easel easel)
    {
        family(easel);
        // The size is read after the family has painted, since a family may change Reach. A Reach
        // of 20 gives 41 cells a side.
        var cells = new CellGrid(2 * easel.Reach + 1, 2 * easel.Reach + 1);
        // Grid rows run down and the easel's y runs up, so grid cell (0, 0) is easel cell (-20,
        // 20).
        foreach (var (x, y) in cells.Positions)
            cells[x, y] = easel.ColourAt(x - easel.Reach, easel.Reach - y);
        cells.MergeLookalikes();
        return cells;
    }

    /// <summary>The share of colour boundaries that two pictures have in common.</summary>
    static double Likeness(CellGrid a, CellGrid b)
    {
        // Looks at where colour changes between a cell and its right neighbour, not at the
        // colours, so a mere recolour scores 1. If 80 of 100 boundary cells are shared, the score
        // is 0.8.
        var boundaries = a.Positions.Where(cell => IsBoundary(a, cell) || IsBoundary(b, cell));
        return boundaries.Average(cell => IsBoundary(a, cell) == IsBoundary(b, cell) ? 1 : 0);

        static bool IsBoundary(CellGrid cells, (int X, int Y) at) => cells[at.X, at.Y] != cells[at.X + 1, at.Y];
    }

    static Picture PictureFor(DateOnly date, string title, CellGrid cells)
    {
        // Days 6, 12, 18, 24 and 30 cost one video, except that the 24th costs two.
        var access = date.Day % 6 == 0 ? Access.Ads : date.Day == 21 ? Access.Gem : Access.Free;
        return new($"{Area}-{date.DayOfYear}", title, $"{date:MMMM}", cells)
        {
            Access = access,
            Videos = access != Access.Ads ? 0 : date.Day == 24 ? 2 : 1,
            Blink = date.Day == 14,
        };
    }
}
