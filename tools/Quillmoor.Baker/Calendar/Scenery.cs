/*
 * Adds the backdrops, plants and trimmings shared by the picture families to Easel as extension
 * members, so they are called as if they were its own. They paint straight away in call order, and
 * callers put backdrops first. Several read Reach or the month's season, so the easel must be set
 * up beforehand. Most small props are built round the origin, mirrored or tiled there, and only
 * then moved into place.
 */
using SkiaSharp;
using static Quillmoor.Baker.Calendar.Shape;

namespace Quillmoor.Baker.Calendar;

/// <summary>Backdrops and props that several families share.</summary>
static class Scenery
{
    extension(Easel e)
    {
        /// <summary>Day, dusk or night, in bands that pale towards the horizon.</summary>
        public void Sky(int horizon, int sunX, int sunY)
        {
            int hour = e.Roll(0, 4);
            bool night = hour == 0, dusk = hour == 1;
            var (low, high) = night ? (new SKColor(0xff8d7cc9), new SKColor(0xff35408a))
                : dusk ? (new SKColor(0xffffe0a3), new SKColor(0xffef86a5))
                : (e.Month.Sky.Pale, e.Month.Sky.Mix(Tones.Water, e.IsWinter ? 0.15 : 0));
            int bands = night || dusk ? 4 : 3;
            // Integer division makes equal bands, and the clamp gives rows below the horizon the
            // lowest one. With horizon -14, Reach 21 and 3 bands each is 12 rows high: -14 to -3,
            // -2 to 9, and 10 upwards.
            int BandAt(int y) => Math.Clamp((y - horizon) * bands / (e.Reach + 1 - horizon), 0, bands - 1);
            e.Fill(Everything, (_, y) => low.Mix(high, BandAt(y) / (bands - 1.0)));
            // One dot in every fourth column serves as stars at night and as snow on winter days.
            if (night || e.IsWinter)
                for (int x = -18; x < 20; x += 4)
                    e.Dot(x, e.Roll(horizon + 5, 19), Tones.Cream);
            if (night)
            {
                // Taking a shifted disc away leaves a crescent. Returning here keeps sun and cloud
                // out of the night.
                e.Fill(Disc(sunX, sunY, 4) - Disc(sunX + 3, sunY + 1, 3), Tones.Gold.Light);
                return;
            }
            e.Fill(Disc(sunX, sunY, 4), Tones.Gold.Light);
            e.Fill(Disc(sunX, sunY, 3), dusk ? Tones.Cream : Tones.Gold);
            // The sign puts the cloud on the side away from the sun; a sunX of 0 would centre it.
            e.Cloud(-Math.Sign(sunX) * e.Roll(9, 14), e.Roll(12, 15));
        }

        public void Cloud(int x, int y) =>
            e.Fill((Disc(x, y + 1, 3) | Disc(x - 4, y, 2) | Oval(x + 4, y, 3, 1)) - Below(y - 2), Tones.Cream);

        /// <summary>Returns the height of the crest, for things that stand on it.</summary>
        public Func<double, double> Hill(int level, SKColor colour)
        {
            // Tenths up to 6.2 span nearly one full turn of the sine. The returned Crest captures
            // both values, so props placed with it follow the very curve that was painted.
            double phase = e.Roll(0, 62) / 10.0, length = e.Roll(6, 9);
            double Crest(double x) => Math.Round(level + 1.8 * Math.Sin(x / length + phase));
            e.Fill(Below(Crest), colour);
            return Crest;
        }

        public SKColor FarGround => e.IsWinter ? e.Month.Ground.Mix(Tones.Water, 0.28) : e.Month.Ground.Mix(e.Leaf, 0.55);

        // In spring and autumn each read picks anew, so keep the value in a variable when two
        // parts must match.
        public SKColor Foliage => e.Month.Season switch
        {
            Season.Spring => e.Pick(Tones.Rose, Tones.Rose, e.Leaf),
            Season.Autumn => e.Pick(Tones.Amber, new SKColor(0xffdb5a3a), new SKColor(0xfff2b23a)),
            _ => e.Leaf,
        };

        public void Fir(int x, int y, int tiers)
        {
            e.Fill(Box(x, y - 1, x, y + 1), Tones.Wood.Dark);
            for (int tier = 0; tier < tiers; tier++)
            {
                // Tiers rise by 3 rows but are 4 high, so each covers the top row of the one
                // beneath. Three tiers have base widths 4, 3 and 2.
                int bottom = y + 2 + tier * 3, width = tiers - tier + 1;
                var boughs = Lathe(x, bottom, bottom + 3, width, Math.Max(0, width - 3));
                e.Fill(boughs, (cx, _) => cx > x ? e.Leaf.Deep : e.Leaf.Dark);
                if (e.IsWinter)
                    e.Fill(boughs & Box(x - width, bottom + 2, x, bottom + 3), Tones.Cream);
            }
        }

        public void Tree(int x, int y, int radius)
        {
            if (e.IsWinter || e.Roll(0, 3) == 0)
            {
                e.Fir(x, y, radius - 1);
                return;
            }
            e.Fill(Box(x, y - 1, x, y + 3), Tones.Wood.Dark);
            // The crown's lowest row is y + 2, which overlaps the top of the trunk at y + 3.
            e.Shaded(Oval(x, y + 3 + radius, radius, radius + 1), e.Foliage);
        }

        /// <summary>Flowers or fallen leaves along the foot of the picture.</summary>
        public void Meadow(int top)
        {
            for (int x = -18 + e.Roll(0, 2); x < 20; x += e.Roll(5, 7))
            {
                int y = e.Roll(-19, top);
                if (e.IsWinter)
                    e.Fill(Box(x - 1, y, x + 1, y), e.FarGround);
                else
                    e.Floret(x, y, e.Pick(e.A, e.B, Tones.Cream));
            }
        }

        public void Floret(int x, int y, SKColor colour)
        {
            e.Fill(Diamond(x, y, 1), colour);
            e.Dot(x, y, Tones.Gold);
        }

        public void Wallpaper(Shape wall, SKColor colour)
        {
            e.Fill(wall, colour.Pale);
            // Bars 19 high on a period of 7 merge into unbroken stripes. The last choice rounds
            // the angle from straight up into steps of 22.5 degrees and keeps the even ones,
            // giving rays.
            e.Fill(wall & e.Pick(
                Box(-1, -9, 1, 9).Tiled(7, 7),
                Diamond(0, 0, 1).Tiled(8, 8) | Diamond(0, 0, 1).Tiled(8, 8).Moved(4, 4),
                Diamond(0, 0, 4).Tiled(10, 10),
                new((x, y) => (int)((Math.Atan2(Math.Abs(x), y) / Math.PI * 8) + 0.5) % 2 == 0)), colour.Light);
        }

        /// <summary>A scalloped disc behind a subject; the corners stay blank.</summary>
        public void Medallion(SKColor colour)
        {
            // The scallops are centred on the rim of the disc, so their outer halves show and
            // reach to Reach.
            e.Fill(Disc(e.Reach - 3, 0, 3).Around(20) | Disc(0, 0, e.Reach - 3), colour.Light);
            e.Fill(Disc(0, 0, e.Reach - 3), colour.Pale);
        }

        // The two parities add up to a gingham: neither stripe, one, or both crossing. Adding 61
        // keeps the division from truncating towards zero around the middle and makes columns -1
        // to 1 one check.
        public void Table(int top, SKColor cloth) =>
            e.Fill(Below(top), (x, y) => (((x + 61) / 3 & 1) + ((top - y) / 3 & 1)) switch
            {
                0 => cloth,
                1 => cloth.Light,
                _ => Tones.Cream,
            });

        /// <summary>A repeating border five cells high, centred on row <paramref name="y"/>.</summary>
        public void Band(Shape within, int y, SKColor ground, SKColor figure)
        {
            var strip = within & Box(-99, y - 2, 99, y + 2);
            var heart = (Diamond(0, 0, 2) & Below(0) | Box(1, 0, 2, 1)).Mirrored();
            var cross = Line(-1, -1, 1, 1) | Line(-1, 1, 1, -1);
            // At x = 0 this fills rows -2 and -1, at x = 3 or -3 rows 1 and 2, so neighbouring
            // tiles of 6 join into an unbroken line.
            var zigzag = new Shape((x, row) => Math.Abs(Math.Abs(x) - 1.5 - row) < 1);
            e.Fill(strip, ground);
            var stitch = e.Pick(Diamond(0, 0, 2) - Diamond(0, 0, 0), heart, cross, zigzag, Diamond(0, 0, 1));
            // Tiling comes before the move, because Tiled repeats only what lies round the origin.
            e.Fill(strip & stitch.Tiled(6, 99).Moved(0, y), figure);
        }

        // With spread 4 the eyes stand at columns -4 and 4 and the cheeks at 5 and 6 on either
        // side; the three mouth cells keep their width whatever the spread.
        public void Face(int x, int y, int spread)
        {
            e.Detail((Box(spread, 0, spread, 1) | Box(0, -2, 0, -2) | Box(1, -1, 1, -1)).Mirrored().Moved(x, y), e.Ink);
            e.Fill(Box(spread + 1, -1, spread + 2, -1).Mirrored().Moved(x, y), Tones.Rose);
        }
    }
}
