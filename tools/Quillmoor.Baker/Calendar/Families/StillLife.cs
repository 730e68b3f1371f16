/*
 * Paints household subjects, plus a kite when Woven meets a warm season. Public methods choose the
 * setting, and the subject is then built in overlapping layers, so the order of the calls decides
 * what hides what. Teatime lays wall, table and plate and then hands the easel to one private
 * method for the food, while Bouquet calls Flower once per bloom. Backdrops, bands and faces come
 * from the extensions in Scenery.
 */
using SkiaSharp;
using static Quillmoor.Baker.Calendar.Shape;

namespace Quillmoor.Baker.Calendar;

/// <summary>Things from about the house.</summary>
static class StillLife
{
    public static void Bouquet(Easel e)
    {
        e.Wallpaper(Everything, e.D);
        e.Table(-15, e.D);
        (int X, int Y)[] heads = e.InTurn<(int, int)[]>(
            [(0, 14), (-11, 10), (11, 10), (-5, 4), (6, 3)], [(-6, 14), (6, 13), (-13, 4), (13, 5), (0, 4)],
            [(0, 13), (-10, 6), (10, 7)]);
        e.Outlined((Leaf(1, -5, 15, -2, 2) | Leaf(0, -4, 7, 12, 2.5)).Mirrored(), e.Leaf);
        // The stems all start at (0, -5), the rim of the vase, which is painted after them and
        // covers their feet.
        foreach (var (x, y) in heads)
            e.Fill(Line(0, -5, x, y, 0.7), e.Leaf.Deep);
        // A bunch of three gets blooms one size larger to fill the same space.
        foreach (var (index, (x, y)) in heads.Index())
            Flower(e, x, y, e.Accents[index % 3], heads.Length == 3 ? 1 : 0);
        var vase = Lathe(0, -18, -5, e.Pick<double[]>([4, 7, 8, 6, 3, 5], [4, 5, 6, 7], [5, 6, 6, 6, 4, 4], [3, 7, 9, 8, 6]));
        e.Solid(vase, e.Accents[4]);
        e.Band(vase, -12, e.Paper, e.Accents[4].Dark);
    }

    /// <summary>
    /// Builds the bloom round the origin and moves it last, because Mirrored and Around only work
    /// about the origin. The extra argument widens the parts so that they keep meeting.
    /// </summary>
    static void Flower(Easel e, int x, int y, SKColor colour, int extra)
    {
        int kind = e.Roll(0, 2);
        if (kind == 0)
        {
            // & binds tighter than |, so this is the lower half of an oval with a box on top. The
            // mirrored diamond then bites two notches out of the rim, leaving a point at the
            // middle.
            var cup = Oval(0, 0, 3 + extra, 4 + extra) & Below(0) | Box(-3 - extra, 0, 3 + extra, 3);
            e.Solid((cup - Diamond(2, 4, 2).Mirrored()).Moved(x, y), colour);
            e.Fill(Box(x - 2, y - 1, x - 2, y + 1), colour.Light);
            return;
        }
        var petals = kind == 1 ? Disc(2.6 + extra, 0, 1.7 + extra * 0.4).Around(6) : Disc(2 + extra, 0, 2).Around(4);
        e.Outlined((petals | Disc(0, 0, 2)).Moved(x, y), colour);
        e.Fill(Disc(x, y, 2 + extra), colour.Light);
        e.Fill(Diamond(x, y, 1 + extra), kind == 1 ? Tones.Wood : Tones.Gold);
    }

    public static void Teatime(Easel e)
    {
        e.Wallpaper(Everything, e.D);
        e.Table(-12, e.C);
        e.Outlined(Lathe(0, -17, -16, 11, 15), Tones.Cream);
        // InTurn only returns the chosen method; the trailing (e) runs it, on top of the plate.
        e.InTurn<Action<Easel>>(Mug, Cupcake, Teapot, Cake, Sundae)(e);
    }

    static void Mug(Easel e)
    {
        var mug = Lathe(-1, -14, 4, e.Pick<double[]>([8, 10, 10, 10, 10, 10], [5, 9, 11, 11, 12]));
        // The handle is a full ring; the mug, painted next, hides the part that runs into its
        // side.
        e.Outlined(Disc(12, -4, 5) - Disc(12, -4, 3), e.A);
        e.Solid(mug, e.A);
        e.Outlined(Oval(-1, 4, 10, 2), Tones.Cream);
        e.Fill(Oval(-1, 4, 8, 1), Tones.Wood);
        e.Stamp(e.Motifs[0], -1, -6, e.B);
        // Adding 32 keeps the left side of % positive, since a negative one would give a negative
        // remainder. On row 9 the sine is almost 0 and the wisps cover columns -8 and -7, -2 and
        // -1, 4 and 5.
        var steam = new Shape((x, y) => Math.Abs((x + 32 + 1.2 * Math.Sin(y * 0.7)) % 6 - 1) < 1);
        e.Fill(steam & Box(-9, 9, 8, 17), e.D.Dark);
    }

    static void Cupcake(Easel e)
    {
        var paper = Lathe(0, -15, -4, 7, 10);
        e.Outlined(paper, e.A);
        e.Fill(paper & Box(0, -99, 0, 99).Tiled(3, 99), e.A.Dark);
        var icing = e.Pick(Tones.Rose, Tones.Cream);
        foreach (var (y, width) in new[] { (-2, 12), (3, 9), (7, 6) })
        {
            e.Solid(Oval(0, y, width, 3), icing);
            // Sprinkles start three cells in from the edge: width 12 gives -9, -5, -1, 3 and 7.
            for (int x = 3 - width; x < width - 2; x += 4)
                e.Dot(x, y - e.Roll(0, 1), e.Pick(e.A, e.C));
        }
        e.Stamp(e.Motifs[0], 0, 14, e.C);
    }

    static void Teapot(Easel e)
    {
        var pot = Oval(0, -5, 11, 9) | Box(-6, -14, 6, -10);
        e.Outlined(Oval(13, -3, 5, 6) - Oval(13, -3, 3, 4), e.B);
        // Handle and spout precede the pot so that its body covers their roots.
        e.Solid(Line(-10, -8, -15, -3, 2) | Line(-15, -3, -17, 2, 1.3), e.A, 1);
        e.Solid(pot, e.A);
        e.Outlined(Disc(0, 9, 1), Tones.Gold);
        e.Solid(Oval(0, 4, 7, 3) - Below(3), e.B);
        e.Band(pot, -9, e.Paper, e.B.Dark);
        e.Face(0, -2, 4);
    }

    static void Cake(Easel e)
    {
        foreach (var (bottom, width, colour) in new[] { (-14, 12, e.A), (-4, 8, e.B) })
        {
            var tier = Box(-width, bottom, width, bottom + 8);
            e.Solid(tier, colour);
            e.Fill(tier & Box(-20, bottom + 2, 20, bottom + 2), colour.Light);
            // Clipping to the tier keeps the lower halves of the discs, which hang from the top
            // edge as icing; the period of 99 stops them repeating down the side.
            e.Fill(tier & Disc(0, bottom + 8, 2).Tiled(5, 99), Tones.Cream);
        }
        foreach (int x in e.Pick<int[]>([-5, 0, 5], [-3, 3]))
        {
            e.Outlined(Box(x, 6, x, 10), e.C);
            e.Fill(Oval(x, 14, 1, 2), Tones.Amber);
            e.Fill(Box(x, 12, x, 14), Tones.Gold);
        }
    }

    static void Sundae(Easel e)
    {
        e.Outlined(Line(6, 4, 12, 16, 1.2), Tones.Wood.Light);
        e.Solid(Disc(0, 8, 5), e.C.Light);
        e.Solid(Disc(-6, 2, 5), e.A.Light);
        e.Solid(Disc(5, 2, 5), e.Pick(Tones.Wood, Tones.Cream));
        e.Solid(Disc(0, 16, 2), Tones.Berry, 1);
        // The glass comes after the scoops and hides them up to row -1. Its widths run from the
        // foot (6) through the stem (1) to the rim (12).
        var glass = Lathe(0, -15, -1, 6, 1, 2, 8, 11, 12);
        e.Solid(glass, e.B);
        e.Face(0, -4, 4);
    }

    /// <summary>Woollens in the cold months, kites in the warm ones.</summary>
    public static void Woven(Easel e)
    {
        // Kite paints its own backdrop and leaves Reach as it finds it, so it must branch off
        // before the lines below.
        if (e.Month.Season is Season.Spring or Season.Summer)
        {
            Kite(e);
            return;
        }
        e.Reach = 21;
        e.Medallion(e.D);
        var (wool, cuffs) = e.InTurn(
            ((Box(0, -12, 9, 12) | Line(8, 9, 15, 2, 3.6) | Box(12, -8, 18, 2)).Mirrored() - Disc(0, 14, 4),
                (Box(0, -16, 9, -14) | Box(13, -12, 17, -10) | Disc(0, 14, 6) - Disc(0, 14, 4) & Below(13)).Mirrored()),
            ((Oval(8, 6, 6, 8) | Box(2, -9, 14, 6) | Line(13, -4, 17, 2, 2.2)).Mirrored(), Box(2, -15, 14, -10).Mirrored()),
            (Oval(0, -7, 14, 18) - Below(-9), Box(-15, -14, 15, -9) | Disc(0, 15, 4)),
            (Box(-4, -8, 9, 11) | Line(3, -8, -8, -12, 6.4), Box(-5, 12, 10, 17)));
        e.Outlined(wool, e.A);
        // Bands are five rows high, so centres six apart leave one plain row between them.
        e.Band(wool, 7, e.A, e.Paper);
        e.Band(wool, 1, e.Paper, e.B.Dark);
        e.Band(wool, -5, e.C.Dark, e.C.Pale);
        e.Outlined(cuffs, e.B.Light);
        // A one-cell column on a period of 2 picks out the even columns as ribbing.
        e.Fill(cuffs & Box(0, -99, 0, 99).Tiled(2, 99), e.B);
    }

    static void Kite(Easel e)
    {
        e.Sky(-14, 15, 15);
        e.Cloud(-13, -9);
        e.Hill(-17, e.Month.Ground);
        // The cosine peaks at x = -3, which puts the tail's start at -9.5, by the kite's lowest
        // point at (-3, -9). Move one and the other must follow.
        var tail = new Shape((x, y) => x is >= -3 and < 19 && Math.Abs(y + 12 - 2.5 * Math.Cos((x + 3) / 3)) < 0.7);
        e.Fill(tail, e.Ink);
        // The bows sit on the tail's curve: at x = 9 it runs at about -13.6. Widths 1, 1, 0, 1, 1
        // over five rows pinch each at the waist.
        foreach (var (index, (x, y)) in new[] { (3, -13), (9, -14), (15, -10) }.Index())
            e.Outlined(Lathe(x, y - 2, y + 2, 1, 1, 0, 1, 1), e.Accents[index]);
        var kite = Lathe(-3, -9, 18, 0, 6, 12, 0);
        e.Outlined(kite, e.A);
        int weave = e.Roll(3, 4);
        // The choices are quarters, nested diamonds and chevrons. InTurn is asked again for each
        // cell, so the pattern holds together only while its turn stays the same. Adding 30 keeps
        // the chevron index from going negative.
        e.Fill(kite, (x, y) => e.Accents[e.InTurn(
            (x > -3 ? 1 : 0) + (y > 9 ? 2 : 0),
            (Math.Abs(x + 3) + Math.Abs(y - 8)) / weave,
            (y + 30 + Math.Abs(x + 3)) / weave) % 4]);
        e.Stamp(e.Motifs[0], -3, 7, e.Accents[4]);
        if (e.Toss())
            e.Flip();
    }
}
