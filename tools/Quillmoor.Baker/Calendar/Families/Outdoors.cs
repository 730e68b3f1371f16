/*
 * Paints the landscape families: mountains, a cottage, the seaside, a balloon and an old tree.
 * Each starts with the sky and works towards the viewer, since a later fill covers an earlier one.
 * InTurn varies the form by edition, while Roll, Pick and Toss draw on the easel's dice. Seaside
 * and the winter branch of OldTree hand the easel to a helper that paints the main subject. In
 * shape expressions C# applies - before &, and & before |.
 */
using SkiaSharp;
using static Quillmoor.Baker.Calendar.Shape;

namespace Quillmoor.Baker.Calendar;

/// <summary>Views that change with the season and the hour.</summary>
static class Outdoors
{
    public static void Mountains(Easel e)
    {
        e.Sky(0, e.Pick(-13, 12), e.Roll(12, 15));
        var rock = new SKColor(0xff8f93cf).Mix(e.A, 0.15);
        (int, int)[] summits =
            [(e.Roll(-16, -11), e.Roll(4, 8)), (e.Roll(11, 16), e.Roll(3, 7)), (e.Roll(-4, 4), e.Roll(10, 13))];
        foreach (var (x, peak) in summits)
        {
            var mountain = Below(cx => peak - Math.Abs(cx - x));
            // The shadow's edge zigzags every six rows: it begins beyond x + 1 in the summit's row
            // and beyond x - 2 three rows lower.
            var shadow = new Shape((cx, cy) => cx > x + Math.Abs((peak - cy) % 6 - 3) - 2);
            // The snow line wavers from 6 to 4 cells below the peak. Adding 40 keeps the remainder
            // from going negative, as cx - x is at least -20 - 16 = -36.
            var snow = mountain - Below(cx => peak - 6 + Math.Abs((cx - x + 40) % 4 - 2));
            e.Fill(mountain, rock);
            e.Fill(mountain & shadow, rock.Dark);
            e.Fill(snow, Tones.Cream);
            e.Fill(snow & shadow, rock.Pale);
        }
        e.Hill(-5, e.FarGround);
        // Even editions get a lake and odd ones a river.
        if (e.Edition % 2 == 0)
        {
            e.Fill(Below(-8), Tones.Water.Light);
            e.Fill(Lathe(0, -14, -8, 1, 9) & Box(-99, 0, 99, 0).Tiled(99, 2), Tones.Water);
            e.Fill(Oval(-20, -20, 17, 8) | Oval(20, -21, 22, 6), e.Month.Ground);
        }
        else
        {
            e.Hill(-10, e.Month.Ground);
            // The river winds by a sine and widens towards the viewer, from a half-width of 1 at y
            // = -7 to about 5 at the bottom edge.
            e.Fill(new((x, y) => y < -6 && Math.Abs(x - 3 * Math.Sin(y / 2.5)) < (-4 - y) / 3), Tones.Water.Light);
        }
        e.Tree(-15, -15, 5);
        e.Tree(e.Roll(13, 16), -16, e.Roll(3, 4));
        e.Meadow(-18);
    }

    public static void Cottage(Easel e)
    {
        e.Sky(-4, -14, 14);
        e.Hill(-4, e.FarGround);
        e.Fill(Below(-11), e.Month.Ground);
        e.Tree(-16, -11, 4);
        e.Tree(16, -11, e.Roll(3, 5));
        // Five house forms, each a wall half-width, a height for the eaves and a roof that fits
        // them. The chimney, windows and walls below are placed from these numbers.
        var (width, eaves, roof) = e.InTurn(
            (9, 0, Lathe(0, 1, 12, 11, 0)), (10, -1, Lathe(0, 0, 8, 12, 7)), (7, 5, Lathe(0, 6, 15, 9, 0)),
            (8, -1, Oval(0, 1, 12, 10) - Below(-1)), (9, 0, Lathe(0, 1, 11, 11, 8, 1)));
        e.Fill(Lathe(0, -20, -13, 5, 2), Tones.Wood.Light);
        // The chimney comes before the walls and roof, which hide its foot.
        e.Outlined(Box(4, eaves, 6, eaves + 11), Tones.Wood);
        e.Solid(Box(-width, -12, width, eaves), e.Pick(e.Paper, e.B.Pale), 1);
        e.Outlined(roof, e.A);
        e.Fill(roof & Box(-1, 0, 1, 0).Tiled(4, 3), e.A.Dark);
        // Taking away the roof moved three cells down leaves the top three cells of each column as
        // snow.
        if (e.IsWinter)
            e.Fill(roof - roof.Moved(0, -3), Tones.Cream);
        e.Outlined(Disc(0, eaves + 4, 1), Tones.Gold);
        e.Outlined(Box(-1, -12, 1, -7) | Box(0, -6, 0, -6), e.C);
        // One row of windows per storey: eaves at 0 or -1 allow y = -6 alone, while eaves at 5
        // allow -6 and 1.
        for (int y = -6; y < eaves - 1; y += 7)
        {
            // Half-width 9 puts the panes at 5 and 6 and their frame from 4 to 7, clear of the
            // door and inside the wall.
            int x = width / 2 + 1;
            e.Fill(Box(x - 1, y - 1, x + 2, y + 3).Mirrored(), e.Ink);
            e.Fill(Box(x, y, x + 1, y + 2).Mirrored(), Tones.Gold);
            e.Fill(Box(x - 1, y - 2, x + 2, y - 2).Mirrored(), e.B);
        }
        var fence = Box(0, -15, 0, -12).Tiled(2, 99) | Box(-20, -13, 20, -13);
        // The gap of 11 cells either way clears the widest house, 10 cells and its outline.
        e.Fill(fence - Box(-11, -20, 11, 0), e.IsWinter ? Tones.Wood : Tones.Cream);
        e.Meadow(-17);
    }

    public static void Seaside(Easel e)
    {
        e.Sky(-6, 13, e.Roll(9, 14));
        var sea = Tones.Water.Mix(e.Leaf, e.Roll(0, 3) / 10.0);
        e.Fill(Below(-6), sea.Light);
        // InTurn returns one of the three painters, which is then called. The waves follow it so
        // that they wash over its lower edge.
        e.InTurn<Action<Easel>>(Lighthouse, Yacht, Whale)(e);
        foreach (var (level, colour) in new[] { (-13, sea), (-18, sea.Dark) })
        {
            // A wave is 8 cells long, so these eight phases cover each possible shift, and
            // starting at 40 keeps x + phase positive.
            int phase = e.Roll(40, 47);
            // The crest rises 2 cells where the remainder is 4 and 1 cell on either side of it;
            // the other five cells stay level.
            var wave = Below(x => level + Math.Abs((x + phase) % 8 - 4) switch { 0 => 2, 1 => 1, _ => 0 });
            // The same wave one cell higher goes first, so a thin line of foam is left above the
            // water.
            e.Fill(wave.Moved(0, 1), Tones.Cream);
            e.Fill(wave, colour);
        }
        if (e.Toss())
            e.Flip();
    }

    static void Lighthouse(Easel e)
    {
        var tower = Lathe(-6, -8, 8, 5, 3);
        // The beam spreads with the distance from the lamp at x = -6, and the tower is painted
        // over its narrow end.
        e.Fill(new((x, y) => Math.Abs(y - 11) < Math.Abs(x + 6) / 5 && x < 6), Tones.Gold.Light);
        e.Solid(tower, Tones.Cream, 1);
        e.Shaded(tower & Box(-99, -1, 99, 1).Tiled(99, e.Roll(6, 7)), e.A, 1);
        e.Outlined(Box(-8, 10, -4, 12), Tones.Gold);
        e.Outlined(Lathe(-6, 14, 17, 4, 0), e.A);
        e.Fill(Box(-11, 9, -1, 9) | Box(-7, -8, -5, -4) | Box(-6, 2, -6, 4), e.Ink);
        e.Solid(Oval(-7, -14, 12, 5), Tones.Wood.Light, 3);
        // Keeps only the part of the rock above -11, which takes the colour of the ground.
        e.Fill(Oval(-7, -14, 12, 5) - Below(-11), e.Month.Ground);
        e.Fill(Lathe(13, -5, 1, 3, 0) & Box(13, -9, 20, 9), Tones.Cream);
        e.Fill(Lathe(13, -8, -7, 2, 4), e.B.Dark);
    }

    static void Yacht(Easel e)
    {
        // Cutting the shape at x = -1 gives the left sail; the other sail starts at x = 1, which
        // leaves column 0 for the mast.
        var main = Lathe(0, -4, 15, 12, 8, 1) & Box(-20, -20, -1, 20);
        e.Outlined(main, Tones.Cream);
        e.Fill(main & e.Pick(Box(-99, -1, 99, 0).Tiled(99, 5), Disc(-5, 1, 2), Diamond(0, 0, 2).Tiled(6, 6)), e.A);
        e.Solid(Lathe(0, -4, 11, 10, 1) & Box(1, -20, 20, 20), e.B, 1);
        e.Fill(Box(0, -8, 0, 19), e.Ink);
        e.Fill(Leaf(0, 18, 7, 18, 1), e.A);
        e.Solid(Lathe(0, -13, -8, 9, 14), e.C);
        // The & belongs to the tiled portholes alone, so the rail keeps its full width.
        e.Fill(Box(-13, -8, 13, -8) | Box(0, -10, 1, -10).Tiled(5, 99) & Box(-8, -20, 8, 0), Tones.Cream);
    }

    static void Whale(Easel e)
    {
        var body = Oval(-4, -6, 12, 9) | Line(6, -9, 13, -3, 3) | Leaf(13, -3, 9, 4, 2) | Leaf(13, -3, 20, 2, 2);
        var skin = e.Pick(new SKColor(0xff5f7fdb), new SKColor(0xff9a82dc), new SKColor(0xff7d93b8));
        e.Solid(body, skin);
        e.Fill(body & Oval(-7, -14, 12, 5), skin.Pale);
        e.Face(-7, -4, 4);
        // Only the disc is hollowed and cut off below, not the upright jet. Mirrored works about x
        // = 0, so the spout is built there and moved over the whale afterwards.
        e.Fill((Box(0, 5, 0, 10) | Disc(3, 10, 3) - Disc(3, 9, 2) - Below(9)).Mirrored().Moved(-5, 0), Tones.Water);
    }

    public static void Balloon(Easel e)
    {
        e.Sky(-14, 15, 15);
        e.Cloud(14, e.Roll(-9, -5));
        e.Cloud(-15, e.Roll(-8, -3));
        e.Hill(-15, e.FarGround);
        e.Hill(-19, e.Month.Ground);
        var envelope = Disc(0, 7, 11) | Lathe(0, -8, 1, 3, 9.5);
        e.Outlined(envelope, e.A);
        SKColor[] silks = e.Pick<SKColor[]>([e.A, e.Paper], [e.A, e.B, e.C], [e.A, e.Paper, e.B, e.Paper]);
        e.Fill(envelope, (x, y) => silks[Panel(x, y) % silks.Length]);
        // Editions 0 and 3 of each four have the same plain gores, so a band on one and a motif on
        // the other tell them apart.
        if (e.Edition % 4 == 0)
            e.Band(envelope, 6, e.D.Dark, Tones.Gold);
        if (e.Edition % 4 == 3)
            e.Stamp(e.Motifs[0], 0, 7, e.D);
        e.Outlined(Box(-3, -8, 3, -8), e.D);
        e.Fill(Box(3, -13, 3, -9).Mirrored(), e.Ink);
        e.Solid(Lathe(0, -17, -14, 2, 3), Tones.Wood.Light, 1);

        // Gives the index of the silk: gores, zigzag bands four cells high, or gores that shift by
        // one every five rows. Adding 30 keeps the values positive, which the remainder and the
        // array index need.
        int Panel(int x, int y) =>
            e.InTurn(Gore(x, y), (y + 30 + Math.Abs((x + 30) % 6 - 3)) / 4, Gore(x, y) + (y + 30) / 5, Gore(x, y));

        // Divides by the envelope's half-width in this row, so the gores narrow with the balloon.
        // With a half-width of 12, x = 1 gives 0, x = 2 gives 1 and x = 11 gives 3. Fill asks only
        // for cells inside the envelope, so the count is not zero.
        int Gore(int x, int y) => (int)(Math.Abs(x) * 3.2 / Enumerable.Range(0, 20).Count(cx => envelope.Has(cx, y)) + 0.5);
    }

    public static void OldTree(Easel e)
    {
        e.Sky(-10, -16, 16);
        e.Hill(-10, e.FarGround);
        e.Fill(Oval(0, -22, 28, 8), e.Month.Ground);
        // Winter replaces the tree and all that follows, so the helpers bring their own motifs.
        if (e.IsWinter)
        {
            e.InTurn<Action<Easel>>(Snowman, DressedFir)(e);
            return;
        }
        var foliage = e.Foliage;
        e.Solid(Lathe(0, -16, 0, 4, 2, 2, 2) | Line(0, -7, 7, 1, 1.2).Mirrored(), Tones.Wood);
        (int X, int Y)[] clumps = e.InTurn<(int, int)[]>(
            [(0, 12), (-8, 9), (8, 9), (-11, 3), (11, 3), (0, 4)], [(0, 13), (-6, 8), (6, 8), (-8, 2), (8, 2)],
            [(-5, 12), (5, 11), (-12, 6), (12, 4), (-5, 4), (4, 4)]);
        // The ink goes under all the clumps at once; outlining them one by one would draw lines
        // through the crown.
        e.Fill(Union(clumps.Select(at => Oval(at.X, at.Y, 6, 5))).Grown(), e.Ink);
        // Green foliage gets amber or red fruit, while other foliage gets a paler tone of its own.
        var fruit = foliage == e.Leaf ? e.Pick(Tones.Amber, Tones.Berry) : foliage.Pale;
        foreach (var (x, y) in clumps)
        {
            e.Shaded(Oval(x, y, 6, 5), foliage);
            e.Fill(Oval(x - 2, y + 2, 2, 1), foliage.Light);
            e.Fill(Diamond(x + e.Roll(0, 2), y - e.Roll(0, 2), 1), fruit);
        }
        e.Meadow(-17);
        e.Fill(Box(8, -11, 8, -3) | Box(12, -11, 12, -2), e.Ink);
        e.Fill(Box(7, -13, 13, -12), e.A);
        e.Stamp(e.Motifs[0], -12, -14, e.B);
    }

    static void Snowman(Easel e)
    {
        // The arms come before the body, which covers their inner ends.
        e.Fill((Line(7, -5, 15, 1, 0.7) | Line(13, 0, 13, 4)).Mirrored(), Tones.Wood.Dark);
        e.Solid(Disc(0, -9, 9) | Disc(0, 5, 7), Tones.Cream, 1);
        e.Outlined(Box(-6, -2, 6, -1) | Box(3, -8, 5, -2), e.A);
        e.Fill(Box(3, -6, 5, -6) | Box(3, -4, 5, -4), e.A.Pale);
        // The second hat is a cap cut off below its brim; the subtraction does not touch the
        // bobble.
        e.Solid(e.Pick(Box(-4, 12, 4, 18), Oval(0, 11, 6, 5) - Below(10) | Disc(0, 18, 1)), e.B);
        e.Outlined(Box(-7, 10, 7, 11), e.C);
        e.Face(0, 5, 3);
        e.Fill(Box(0, 5, 1, 5), Tones.Amber);
        // Two cells by two, so that ColourAt does not take a button for a stray cell.
        e.Fill(Box(-1, -8, 0, -7) | Box(-1, -13, 0, -12), e.B.Dark);
        e.Fir(16, -16, 3);
        e.Stamp(e.Motifs[0], -14, -15, e.D);
    }

    static void DressedFir(Easel e)
    {
        e.Solid(Box(-1, -17, 1, -10), Tones.Wood, 1);
        for (int tier = 0; tier < 4; tier++)
        {
            // Tiers start at -12, -6, 0 and 6 and are 8 tall, so each overlaps the one below by 2.
            // Their half-widths are 14, 11, 8 and 5.
            int bottom = -12 + tier * 6, width = 14 - tier * 3;
            e.Solid(Lathe(0, bottom, bottom + 8, width, Math.Max(0, width - 8)), e.Leaf, 3);
            // The baubles keep away from the tier's ends: at half-width 14 they start at -10, -5,
            // 0, 5 and 10, and at 5 there is one, at -1.
            for (int x = 4 - width; x < width - 2; x += 5)
                e.Fill(Box(x, bottom + 1, x + 1, bottom + 2), e.Pick(e.A.Light, e.B, Tones.Gold));
        }
        e.Outlined(Diamond(0, 16, 2), Tones.Gold);
        e.Stamp(e.Motifs[0], -13, -15, e.A);
        e.Stamp(e.Motifs[1], 13, -15, e.B);
    }
}
