/*
 * Turns draw commands for boxes, gradients, arcs and shadows into SkiaSharp canvas calls. One
 * shared instance of each shape serves every command, so what varies comes in the command: its
 * rectangle, transform, colour and four Args, which each shape reads in its own way. The overrides
 * beside Render answer from the command alone, without drawing. Only the shadow keeps state
 * between calls, a cache of blurred patches.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>The plain shapes of <see cref="Painter"/>.</summary>
[ProcessWide]
static class Shapes
{
    public static readonly Drawable Box = new BoxShape();
    public static readonly Drawable Shadow = new ShadowShape();
    public static readonly Drawable Gradient = new GradientShape();
    public static readonly Drawable Arc = new ArcShape();

    /// <summary>Red, green and blue in one number; a float holds 24 bits exactly.</summary>
    public static float Pack(Color32 color) => color.R << 16 | color.G << 8 | color.B;

    /// <summary>
    /// Scaling and moving still count as upright; a turn or skew does not.
    /// </summary>
    static bool Upright(in DrawCommand command) => command.Transform.M12 == 0 && command.Transform.M21 == 0;

    sealed class BoxShape : Drawable
    {
        internal override bool OnlyDraws => true;

        /// <summary>
        /// Any radius or outline leaves something behind the box visible, so only a plain fill
        /// qualifies.
        /// </summary>
        internal override bool IsOpaque(in DrawCommand command) => command.Color.A >= 1 && command.Args == Vector4.Zero;

        // A round box paints whole all but its corners: a band across it and a band down it.
        internal override void AddCovered(in DrawCommand command, List<Rect> covered)
        {
            float radius = command.Args.X;
            // A radius alone is allowed here; an outline leaves the middle open, so nothing is
            // reported as covered.
            if (command.Color.A < 1 || command.Args with { X = 0 } != Vector4.Zero)
                return;
            var rect = command.Rect;
            // A 100 by 40 box with radius 10 gives a band 80 by 40 and one 100 by 20. At radius 0
            // this first band is already the whole box.
            AddCovered(command, rect with { X = rect.X + radius, Width = rect.Width - 2 * radius }, covered);
            if (radius > 0)
                AddCovered(command, rect with { Y = rect.Y + radius, Height = rect.Height - 2 * radius }, covered);
        }

        internal override bool IsCurved(in DrawCommand command) =>
            command.Args.X > 0 || command.Transform.M12 != 0 || command.Transform.M21 != 0;

        internal override bool ClipsExactly(in DrawCommand command) => command.Args == Vector4.Zero && Upright(command);

        internal override void Render(in DrawCommand command, RenderContext context)
        {
            var (radius, outline) = (command.Args.X, command.Args.Y);
            var rect = context.EnterRect(command);
            var paint = context.Solid(command.Color, outline);
            // Square boxes snap to pixels, so that neighbours meet without a seam.
            paint.IsAntialias = radius > 0 || outline > 0 || command.Transform.M12 != 0;
            // A stroke lies half on each side of its path, so the path moves in by half the
            // outline to keep the outer edge on the rectangle. Radius 8 with outline 2 draws a
            // path of radius 7.
            rect.Inflate(-outline / 2, -outline / 2);
            context.Canvas.DrawRoundRect(rect, radius - outline / 2, radius - outline / 2, paint);
        }
    }

    sealed class GradientShape : Drawable
    {
        internal override bool OnlyDraws => true;

        internal override bool IsOpaque(in DrawCommand command) => command.Color.A >= 1 && command.Args is { Y: >= 1, W: >= 1 };

        internal override bool ClipsExactly(in DrawCommand command) => Upright(command);

        // Flat bands are many times faster to fill than a shader, and at 8 bits look the same.
        internal override void Render(in DrawCommand command, RenderContext context)
        {
            const int Bands = 128;
            var rect = context.EnterRect(command);
            // X and Z carry colours as Pack makes them, Y and W their alphas.
            var (top, bottom) = (Color.Hex((int)command.Args.X, command.Args.Y), Color.Hex((int)command.Args.Z, command.Args.W));
            var paint = context.Solid(top);
            // Smoothed edges would let the background show through where two bands meet.
            paint.IsAntialias = false;
            // A small region of a tall gradient needs only the bands that cross it.
            var clip = context.Canvas.LocalClipBounds;
            // One spare band is kept at each end. At height 256, a clip from 64 to 128 gives bands
            // 31 up to, but not including, 65.
            int first = (int)Math.Clamp(MathF.Floor(clip.Top / rect.Height * Bands) - 1, 0, Bands);
            int last = (int)Math.Clamp(MathF.Ceiling(clip.Bottom / rect.Height * Bands) + 1, first, Bands);
            for (int band = first; band < last; band++)
            {
                // Dividing by 127 rather than 128 makes the last band exactly the bottom colour.
                paint.Color = RenderContext.ToSkia(Color.Lerp(top, bottom, band / (Bands - 1f)) * command.Color);
                var (from, to) = (rect.Height * band / Bands, rect.Height * (band + 1) / Bands);
                context.Canvas.DrawRect(new SKRect(0, from, rect.Width, to), paint);
            }
        }
    }

    sealed class ArcShape : Drawable
    {
        internal override bool OnlyDraws => true;

        internal override bool IsCurved(in DrawCommand command) => true;

        internal override void Render(in DrawCommand command, RenderContext context)
        {
            // Start and sweep are fractions of a turn. Skia measures from three o'clock, so taking
            // off 90 degrees puts 0 at the top, and 0.25 at the right.
            var (thickness, start, sweep) = (command.Args.X, command.Args.Y * 360 - 90, command.Args.Z * 360);
            var rect = context.EnterRect(command);
            var paint = context.Solid(command.Color, thickness);
            rect.Inflate(-thickness / 2, -thickness / 2);
            // A full turn is drawn as an oval, and a sweep of zero or less draws nothing. Without
            // thickness the arc closes through the centre as a pie slice.
            if (sweep >= 360)
                context.Canvas.DrawOval(rect, paint);
            else if (sweep > 0)
                context.Canvas.DrawArc(rect, start, sweep, useCenter: thickness == 0, paint);
        }
    }

    /// <summary>Blurs one small patch for each look and stretches its edges: a live blur would cost a whole frame.</summary>
    sealed class ShadowShape : Drawable
    {
        /// <summary>
        /// Holds the images until the cache fills, keyed by sizes in whole pixels.
        /// </summary>
        readonly Dictionary<(int Radius, int Blur, SKColor Color), SKImage> patches = [];

        internal override bool OnlyDraws => true;

        internal override bool ClipsExactly(in DrawCommand command) => Upright(command);

        internal override void Render(in DrawCommand command, RenderContext context)
        {
            float scale = context.Viewport.PixelsPerUnit;
            var (radius, blur) = ((int)(command.Args.X * scale), (int)Math.Max(1, command.Args.Y * scale));
            // The patch is made at full alpha and faded by the tint below, so a shadow that fades
            // reuses one patch.
            var patch = PatchFor(radius, blur, RenderContext.ToSkia(command.Color.WithAlpha(1)));

            // The patch's side is odd, so this is its middle pixel: a side of 37 gives 18, and
            // pixel 18 is what stretches.
            float cut = patch.Width / 2;
            // An unscaled upright shadow is drawn in whole pixels, one patch pixel to each, so its
            // corners stay sharp under nearest sampling. Otherwise the patch's sizes are divided
            // by scale.
            if (context.IsUpright(command, out var rect) && command.Transform.M11 == 1)
                (rect, scale) = (SKRectI.Round(rect), 1);
            else
                rect = context.EnterRect(command);
            // Corners take at most half the rectangle, so on a small one they shrink instead of
            // overlapping.
            float cornerX = Math.Min(cut / scale, MathF.Floor(rect.Width / 2));
            float cornerY = Math.Min(cut / scale, MathF.Floor(rect.Height / 2));
            ReadOnlySpan<float> from = [0, cut, cut + 1, patch.Width];
            ReadOnlySpan<float> xs = [rect.Left, rect.Left + cornerX, rect.Right - cornerX, rect.Right];
            ReadOnlySpan<float> ys = [rect.Top, rect.Top + cornerY, rect.Bottom - cornerY, rect.Bottom];
            var paint = context.Tint(Color.White.WithAlpha(command.Color.A));
            // Cells count row by row, so 5 is the right edge. The centre, 4, is left out and stays
            // unpainted.
            foreach (int cell in (ReadOnlySpan<int>)[0, 1, 2, 3, 5, 6, 7, 8])
            {
                var (y, x) = Math.DivRem(cell, 3);
                context.Canvas.DrawImage(patch, new SKRect(from[x], from[y], from[x + 1], from[y + 1]),
                    new SKRect(xs[x], ys[y], xs[x + 1], ys[y + 1]), RenderContext.Nearest, paint);
            }
        }

        SKImage PatchFor(int radius, int blur, SKColor color)
        {
            // Every size that a window is dragged through asks for patches of its own.
            const int MostPatches = 128;
            if (patches.TryGetValue((radius, blur, color), out var patch))
                return patch;
            // A full cache is emptied at once; the images are disposed first, since clearing alone
            // would drop the last references to them.
            if (patches.Count >= MostPatches)
            {
                foreach (var old in patches.Values)
                    old.Dispose();
                patches.Clear();
            }
            return patches[(radius, blur, color)] = Blur(radius, blur, color);
        }

        static SKImage Blur(int radius, int blur, SKColor color)
        {
            // Leaves a margin of blur outside the shape and room for the corner inside, plus the
            // middle pixel. Radius 4 and blur 10 give 41, with the shape from 10 to 31.
            int side = 2 * (blur + Math.Max(radius, blur)) + 1;
            using var surface = SKSurface.Create(Renderer.Format(side, side));
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
            using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = filter };
            surface.Canvas.DrawRoundRect(new SKRect(blur, blur, side - blur, side - blur), radius, radius, paint);
            return surface.Snapshot();
        }
    }
}
