/*
 * Paints whole symmetrical pictures, one per public method, on the easel it is handed. Each method
 * sets Reach before its first fill, then builds shapes round the origin, repeats them by folding,
 * and lays them down from back to front, so a later fill covers an earlier one. The methods keep
 * no state of their own between calls: variety comes from the easel's InTurn, Pick, Roll and Toss,
 * whose arguments are all evaluated before one is chosen.
 */
using SkiaSharp;
using static Quillmoor.Baker.Calendar.Shape;

namespace Quillmoor.Baker.Calendar;

/// <summary>Symmetrical ornaments.</summary>
static class Patterns
{
    public static void Mandala(Easel e)
    {
        e.Reach = e.InTurn(20, 23, 17);
        int ring = 0;
        // Rings are painted from the rim inward, each over the solid middle of the one before.
        // Reach 23 with steps of 5 gives tips 22, 17, 12 and 7, so ring gets to 3 and Accents[ring
        // + 1] reads index 4; a wider Reach or shorter steps would need more accents.
        for (int tip = e.Reach - 1; tip > 6; tip -= e.Roll(5, 6), ring++)
        {
            // Counts stay multiples of four so that Around can also fold across the diagonal.
            int count = tip > 16 ? e.Pick(8, 12, 16) : tip > 12 ? e.Pick(8, 12) : 8;
            // Half the arc that one petal has at its tip, less a gap: tip 19 with 12 petals gives
            // about 3.6 cells to either side.
            double width = Math.PI * tip / count * 0.72;
            bool staggered = ring % 2 == 1;
            var petal = e.Pick(
                Leaf(tip - 14, 0, tip + 0.5, 0, width),
                Oval(tip - width * 1.1, 0, width * 1.1, width * 0.9),
                Diamond(tip - width - 1, 0, width + 1));
            var petals = petal.Around(count, staggered) | Disc(0, 0, tip - 7);
            var colour = e.Accents[ring];
            e.Fill(petals.Grown(), e.Ink);
            e.Fill(petals, colour);
            var inlay = e.Toss() ? Leaf(tip - 12, 0, tip - 1, 0, width * 0.45) : Disc(tip - 3.5, 0, width * 0.35);
            e.Fill(petals.Shrunk() & inlay.Around(count, staggered), e.Pick(colour.Pale, e.Paper, e.Accents[ring + 1].Light));
        }
        e.Outlined(Disc(0, 0, 3), e.Accents[4]);
        e.Fill(Diamond(0, 0, 1), e.Paper);
    }

    /// <summary>Half-square triangles, mirrored eight ways like a pieced block.</summary>
    public static void Quilt(Easel e)
    {
        var (patches, patch) = e.InTurn((3, 4), (3, 6), (4, 4), (3, 5), (4, 5));
        int field = patches * patch;
        e.Reach = field + 4;
        e.Fill(Everything, e.D.Deep);
        // In the border the smaller coordinate runs along the edge, so this cuts three-cell
        // stripes: 0 and 1 give the full tone, 2 to 4 the pale one, and the middle stripe covers
        // -1 to 1.
        e.Fill(Box(-field - 3, -field - 3, field + 3, field + 3), (x, y) =>
            (Math.Min(Math.Abs(x), Math.Abs(y)) + 1) / 3 % 2 == 0 ? e.A : e.A.Pale);
        e.Fill(Box(-field - 1, -field - 1, field + 1, field + 1), e.D.Deep);
        for (int column = 0; column < patches; column++)
            for (int row = 0; row <= column; row++)
            {
                // Copies, because lambdas that capture a for loop's own variables all share them.
                int i = column, j = row;
                // On the diagonal Near never exceeds Far, so a rising split would tint all but the
                // diagonal cells alike; those patches use the falling one.
                bool rising = i != j && e.Roll(0, 2) > 0, swapped = e.Toss();
                var strong = e.Accents[(i + j + 1) % 4];
                var soft = e.Pick(e.Paper, e.Paper, strong.Pale);
                var square = new Shape((x, y) => Fold(x, y) is var (u, v) && u / patch == i && v / patch == j);
                e.Fill(square, (x, y) =>
                {
                    var (u, v) = Fold(x, y);
                    // Comparing with swapped trades the two halves. In a patch of 4 the falling
                    // test holds for the 6 cells whose offsets sum to less than 3; the diagonal
                    // goes with the other half.
                    return (rising ? u % patch > v % patch : u % patch + v % patch < patch - 1) == swapped ? strong : soft;
                });
            }
        e.Fill(Diamond(0, 0, patch), e.A);
        e.Fill(Diamond(0, 0, patch - 2), e.Paper);

        // Maps a cell into one eighth of the quilt, which is why the loops need only row <=
        // column. Taking one off gives -1, 0 and 1 the same offset, so with patches of 4,
        // distances up to 4 are patch 0 and 5 to 8 are patch 1.
        static (int Far, int Near) Fold(double x, double y)
        {
            int u = Math.Max(0, (int)Math.Abs(x) - 1), v = Math.Max(0, (int)Math.Abs(y) - 1);
            return (Math.Max(u, v), Math.Min(u, v));
        }
    }

    public static void Tiles(Easel e)
    {
        int half = e.InTurn(10, 9, 11, 8);
        e.Reach = half * 2;
        bool dark = e.Roll(0, 2) == 0;
        var ground = dark ? e.A.Deep : e.Paper;
        double lobe = half / 2.0;
        var frame = e.InTurn(Disc(0, 0, half - 1), Disc(lobe - 0.5, 0, lobe).Around(4), Diamond(0, 0, half + 1),
            Diamond(0, 0, half) | Box(3 - half, 3 - half, half - 3, half - 3), Disc(lobe - 1.5, 0, lobe + 1).Around(4, true));
        e.Fill(Everything, dark ? e.A.Light : e.A);
        e.Fill(Middles(frame), dark ? e.Paper : e.A.Deep);
        e.Fill(Middles(frame.Shrunk()), ground);
        e.Fill(Middles(Leaf(1, 0, half - 2, 0, 1.2).Around(4, true) & frame.Shrunk().Shrunk()), dark ? e.Leaf.Light : e.Leaf);
        e.Fill(Middles(e.Pick(Leaf(0, 0, half - 2, 0, 1.8), Disc(half - 6, 0, 2)).Around(4)), dark ? e.B.Light : e.B);
        e.Fill(Middles(Disc(0, 0, 1)), Tones.Gold);
        var rosette = e.Pick(Diamond(0, 0, 4), Disc(0, 0, 3), Disc(2, 0, 1).Around(4) | Disc(0, 0, 1));
        e.Fill(Corners(rosette.Grown()), e.Paper);
        e.Fill(Corners(rosette), e.C);
        e.Fill(Corners(Diamond(0, 0, 1)), e.C.Deep);

        // Tiled folds each cell to the nearest lattice point, which cuts a shape off half a tile
        // from its centre. Odd editions shift the lattice by half a tile, so a corner rosette
        // lands on the origin.
        Shape Middles(Shape shape) => shape.Tiled(half * 2, half * 2).Moved(e.Edition % 2 * half, e.Edition % 2 * half);
        Shape Corners(Shape shape) => Middles(shape).Moved(half, half);
    }

    /// <summary>The month's motifs, each on a patch of its own.</summary>
    public static void Sampler(Easel e)
    {
        int side = e.InTurn(3, 2, 3);
        e.Reach = side * 7;
        e.Fill(Everything, e.A);
        // Squares of 13 cells on a pitch of 14 leave a one-cell seam, and the diamond clips their
        // corners.
        var patch = Box(-6, -6, 6, 6) & Diamond(0, 0, e.Roll(9, 10));
        e.Fill(Diamond(0, 0, 1).Tiled(14, 14).Moved(e.Reach, e.Reach), e.Paper);
        for (int index = 0; index < side * side; index++)
        {
            // Centres fall at -14, 0 and 14 for three a side, at -7 and 7 for two.
            int x = index % side * 14 - e.Reach + 7, y = index / side * 14 - e.Reach + 7;
            // Nine patches take kinds 0 1 2 3 4 3 2 1 0, so a half turn maps each onto its like;
            // this needs five motifs.
            int kind = side == 2 ? index : Math.Min(index, 8 - index);
            e.Fill(patch.Moved(x, y), e.Accents[kind % 4].Pale);
            e.Stamp(e.Motifs[kind], x, y, e.Accents[(kind + 1) % 4]);
        }
    }

    public static void Wreath(Easel e)
    {
        e.Reach = 22;
        var leaf = e.Month.Season == Season.Autumn && e.Toss() ? Tones.Amber : e.Leaf;
        e.Outlined(Leaf(10, 0, 21.5, 0, 3).Around(e.Pick(16, 20), true) | Disc(0, 0, 16), leaf.Dark);
        e.Fill(Leaf(10, 0, 19, 0, 1.5).Around(16), leaf.Mix(Tones.Gold, 0.25));
        e.Outlined(Disc(0, 0, 9), e.C.Pale);
        e.Stamp(e.Motifs[0], 0, 0, e.A);
        (int X, int Y)[] places = e.InTurn<(int, int)[]>([(0, 15), (14, 5), (12, -9)], [(9, 13), (15, -3)], [(0, 15), (15, 0)]);
        // Only right-hand places are listed, and none lies below row -9, which leaves the foot of
        // the wreath for the bow.
        foreach (var (index, (x, y)) in places.Index())
            foreach (int side in (int[])[-1, 1])
                e.Stamp(e.Motifs[1 + index % 2], side * x, y, e.B);
        e.Outlined(Line(1, -15, 5, -20, 1.5).Mirrored(), e.A.Dark);
        e.Outlined((Oval(5, -14, 2, 3) | Line(0, -14, 4, -14, 2)).Mirrored(), e.A);
        e.Fill(Box(3, -14, 5, -14).Mirrored(), e.A.Dark);
        e.Outlined(Box(-1, -15, 1, -13), e.A.Light);
    }

    public static void Butterfly(Easel e)
    {
        e.Reach = 21;
        // Medallion sizes itself from Reach, so Reach has to be set first.
        e.Medallion(e.D);
        var (upper, lower) = e.InTurn(
            (Disc(11, 8, 7) | Line(2, 1, 10, 7, 4), Disc(8, -8, 6) | Line(2, -2, 7, -7, 3)),
            (Leaf(0, -1, 19, 16, 7.5), Leaf(0, 0, 14, -16, 5.5)),
            (Line(3, 2, 14, 11, 4.5) | Line(4, 2, 13, 4, 4), Disc(7, -7, 5) | Line(8, -9, 12, -17, 1.5)),
            (Oval(10, 6, 8, 7) | Disc(15, 11, 3), Leaf(0, 1, 9, -18, 5.5)));
        // Lower wings come first so that the upper ones overlap them.
        Wing(lower, e.B, e.A, 8, -8);
        Wing(upper, e.A, e.B, 11, 8);
        e.Fill((Line(0, 7, 3, 14) | Box(4, 14, 5, 15)).Mirrored(), e.Ink);
        e.Outlined(Oval(0, -2, 1, 8) | Disc(0, 6, 1), Tones.Wood);
        // Subtraction binds tighter than &, so the stripes keep to rows -6, -3, 0 and 3.
        e.Fill(Box(-1, 0, 1, 0).Tiled(99, 3) & Below(3) - Below(-8), Tones.Gold);

        // Takes the right wing and mirrors each fill. The eye's halo is clipped to the inside but
        // the eye is not, so x and y must suit whichever wing was chosen.
        void Wing(Shape wing, SKColor colour, SKColor spot, int x, int y)
        {
            var inside = wing.Shrunk().Shrunk();
            e.Outlined(wing.Mirrored(), e.Pick(colour.Dark, colour.Deep));
            e.Fill(inside.Mirrored(), colour);
            e.Fill((inside & Disc(0, 0, e.Roll(7, 9))).Mirrored(), colour.Light);
            if (e.Toss())
                e.Fill((wing - inside & Box(0, 0, 1, 1).Tiled(4, 4)).Mirrored(), e.Paper);
            // Math.Sign makes the slanted eye point away from the body on both wings: (10, 7) to
            // (12, 9) above, (7, -7) to (9, -9) below.
            var eye = e.Pick(Disc(x, y, 2), Diamond(x, y, 2), Line(x - 1, y - Math.Sign(y), x + 1, y + Math.Sign(y), 1.5));
            e.Fill((eye.Grown() & inside).Mirrored(), e.Paper);
            e.Fill(eye.Mirrored(), spot);
            e.Dot(x, y, e.Ink);
            e.Dot(-x, y, e.Ink);
        }
    }
}
