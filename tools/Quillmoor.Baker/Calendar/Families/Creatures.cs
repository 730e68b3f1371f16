/*
 * Paints the portraits of the Bird and Friend families on an Easel. Cells run from -20 to 20 with
 * (0, 0) in the middle and y upwards, and later fills cover earlier ones, so the order of calls is
 * the order of depth. Bird alternates between Owl and Songbird by edition, and Friend goes through
 * five animals. Dice throws come from one seeded sequence, so an added or removed throw changes
 * those after it in the same picture.
 */
using SkiaSharp;
using static Quillmoor.Baker.Calendar.Shape;

namespace Quillmoor.Baker.Calendar;

/// <summary>Animal portraits.</summary>
static class Creatures
{
    public static void Bird(Easel e)
    {
        e.Sky(-20, -15, 15);
        var foliage = e.Month.Season == Season.Autumn ? e.Foliage : e.Leaf;
        e.Outlined(Leaf(12, -14, 19, -5, 2) | Leaf(-11, -15, -17, -20, 2) | Leaf(6, -15, 14, -20, 2), foliage);
        e.Outlined(Box(-20, -15, 20, -14), Tones.Wood);
        if (e.Edition % 2 == 0)
            Owl(e);
        else
            Songbird(e);
        // The feet are painted after the bird and the branch so that they lie over both.
        e.Fill(Box(2, -14, 4, -12).Mirrored(), Tones.Amber);
        if (e.Toss())
            e.Flip();
    }

    static void Owl(Easel e)
    {
        // A is listed twice to make it twice as likely as wood.
        var plumage = e.Pick(e.A, e.A, Tones.Wood);
        e.Solid(Oval(0, -2, 10, 10) | Oval(0, 7, 11, 7) | Leaf(4, 9, 11, 17, 2.5).Mirrored(), plumage, 1);
        var belly = Oval(0, -5, 6, 6);
        e.Fill(belly, plumage.Pale);
        // The marks are two cells wide because ColourAt repaints a lone cell that is not a detail.
        e.Fill(belly & Box(0, 0, 1, 0).Tiled(4, 3), plumage);
        e.Outlined(Leaf(10, 2, 9, -11, 2.3).Mirrored(), plumage.Dark);
        e.Fill(Disc(5, 7, 4).Mirrored(), Tones.Cream);
        // One owl in four sleeps: taking away the same disc one cell higher leaves the lower rim
        // of each eye.
        if (e.Roll(0, 3) == 0)
            e.Fill((Disc(5, 7, 2) - Disc(5, 8, 2)).Mirrored(), e.Ink);
        else
        {
            e.Fill(Disc(5, 7, 2).Mirrored(), e.Ink);
            // Glints lie one cell left of each eye's centre, at -6 and 4 for -5 and 5, so Mirrored
            // would misplace one. Dot marks them as details, which keeps ColourAt from repainting
            // them.
            e.Dot(-6, 8, Tones.Cream);
            e.Dot(4, 8, Tones.Cream);
        }
        e.Fill(Lathe(0, 2, 5, 0, 1, 1), Tones.Amber);
    }

    static void Songbird(Easel e)
    {
        var body = Oval(0, -3, 9, 8) | Disc(4, 6, 6);
        // Tail and beak come before the body, which then hides their inner ends.
        e.Solid(e.Pick(Leaf(-4, -6, -19, 4, 3), Line(-6, -5, -17, -9, 2) | Line(-6, -4, -17, -3, 1.6)), e.A.Dark, 1);
        e.Outlined(Leaf(8, 6, 15, 6, 1.5), Tones.Gold);
        // The tuft joins the outline but not body itself, which goes on to clip the breast and
        // belly.
        e.Outlined(e.Toss() ? body | Leaf(4, 10, -2, 17, 2) : body, e.A);
        e.Fill(body & Oval(6, -4, 7, 8), e.B.Light);
        e.Fill(body & Oval(3, -10, 7, 3), Tones.Cream);
        var wing = Leaf(3, 1, -11, -6, 4);
        e.Outlined(wing, e.A.Dark);
        e.Fill(wing & Box(0, -99, 0, 99).Tiled(3, 99) & Box(-20, -20, -2, 20), e.A.Light);
        e.Fill(Disc(5, 7, 2), Tones.Cream);
        e.Fill(Box(5, 7, 6, 8), e.Ink);
        e.Fill(Box(3, 4, 5, 4), Tones.Rose);
    }

    /// <summary>A cat, bear, rabbit, fox or panda in a patterned jumper, holding one of the month's motifs.</summary>
    public static void Friend(Easel e)
    {
        e.Wallpaper(Everything, e.D);
        var pointed = Lathe(8, 9, 17, 4, 3, 0).Mirrored();
        var round = Disc(9, 12, 3).Mirrored();
        // All arguments are evaluated before InTurn chooses, so both Picks use up a throw
        // whichever animal appears.
        var (fur, ears, cheeks) = e.InTurn(
            (e.Pick(new SKColor(0xffb3adc4), new SKColor(0xfff7bd77)), pointed, Oval(0, -2, 4, 2)),
            (Tones.Wood, round, Oval(0, -1, 4, 3)),
            (e.Pick(Tones.Cream, Tones.Wood.Light), Oval(5, 14, 2, 5).Mirrored(), Oval(0, -2, 3, 2)),
            (Tones.Amber, pointed, Oval(8, -3, 8, 4).Mirrored()),
            (Tones.Cream, round, Oval(0, -2, 3, 2)));
        // These remainders follow the order of the five choices above, cat first and panda last; a
        // change to that list must be matched here.
        bool panda = e.Edition % 5 == 4, cat = e.Edition % 5 == 0;
        var jumper = Oval(0, -19, 13, 14);
        e.Solid(jumper, e.A);
        e.Band(jumper, -17, e.B, e.Paper);
        e.Outlined(ears, panda ? e.Ink.Mix(fur, 0.2) : fur);
        e.Fill(ears.Shrunk(), panda ? e.Ink.Mix(fur, 0.2) : Tones.Rose);
        // The collar lies over the jumper and under the head, which covers its upper part.
        e.Outlined(Oval(0, -6, 9, 2), e.C);
        var head = Oval(0, 3, 12, 8);
        e.Outlined(head, fur);
        e.Fill(head & cheeks, Tones.Cream);
        if (panda)
            e.Fill(Oval(6, 3, 2, 3).Mirrored(), e.Ink.Mix(fur, 0.2));
        if (cat)
            e.Fill((Box(0, 8, 0, 11) | Box(3, 9, 3, 11) | Box(10, 2, 12, 2) | Box(10, 4, 12, 4)).Mirrored(), fur.Dark);
        e.Fill((Box(5, 2, 6, 4) | Box(0, 1, 1, 1) | Box(0, -1, 0, 0) | Box(1, -2, 2, -2)).Mirrored(), e.Ink);
        e.Dot(-6, 4, Tones.Cream);
        e.Dot(5, 4, Tones.Cream);
        e.Fill(Box(8, -1, 9, 0).Mirrored(), Tones.Rose);
        e.Stamp(e.Motifs[0], 0, -14, e.C);
        // The paws come last so that they overlap the motif and seem to hold it.
        e.Outlined(Disc(6, -15, 1).Mirrored(), fur);
    }
}
