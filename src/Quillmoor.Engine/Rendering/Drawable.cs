namespace Quillmoor.Engine;

/// <summary>Something that a <see cref="Painter"/> can put on the screen. Only the engine knows how.</summary>
public abstract class Drawable
{
    private protected Drawable() { }

    /// <summary>Must change whenever the same command would give other pixels.</summary>
    public virtual int Version => 0;

    /// <summary>Whether it goes round the canvas, and so cannot be recorded.</summary>
    internal virtual bool WritesPixels => false;

    /// <summary>Whether the command hides all that lies under its rectangle.</summary>
    internal virtual bool IsOpaque(in DrawCommand command) => false;

    /// <summary>
    /// Whether drawing the command puts pixels inside its bounds and does nothing else, such as asking for art that later
    /// frames find made: such a command may be left out where its pixels are kept as they were.
    /// </summary>
    internal virtual bool OnlyDraws => false;

    /// <summary>Whether the command may be left out in this frame where its pixels are kept as they were.</summary>
    internal virtual bool CanLeaveOut(in DrawCommand command, RenderContext context) => OnlyDraws;

    /// <summary>
    /// Adds the parts of the screen in which the command paints every pixel whole, hiding all beneath it; in screen units.
    /// </summary>
    internal virtual void AddCovered(in DrawCommand command, List<Rect> covered)
    {
        if (IsOpaque(command))
            AddCovered(command, command.Rect, covered);
    }

    /// <summary>Adds a part of the command's own rectangle that it paints whole, if the command stands upright.</summary>
    private protected static void AddCovered(in DrawCommand command, Rect part, List<Rect> covered)
    {
        if (command.Transform.M12 != 0 || command.Transform.M21 != 0 || command.Clip.Radius != 0 || part.IsEmpty)
            return;
        var area = part.Transform(command.Transform).Intersect(command.Clip.Bounds);
        if (!area.IsEmpty)
            covered.Add(area);
    }

    /// <summary>
    /// Whether the command fills a shape with round or slanted edges. A clip across such a shape changes the pixels drawn
    /// inside the clip, so a region drawn again must hold the whole of it.
    /// </summary>
    internal virtual bool IsCurved(in DrawCommand command) => false;

    /// <summary>
    /// Whether a clip of any shape lets through the very pixels that the command gives without it, as upright fills and
    /// images do. A curve is not: with a clip that is not a rectangle, Skia fills it unchopped, and shades it differently.
    /// </summary>
    internal virtual bool ClipsExactly(in DrawCommand command) => false;

    /// <summary>
    /// Whether a clip along a row of pixels gives the pixels on either side as the command gives them without it, as an
    /// image drawn upright does, scaled or not: each pixel is sampled on its own.
    /// </summary>
    internal virtual bool CutsExactly(in DrawCommand command) => ClipsExactly(command);

    /// <summary>Whether an upright command is drawn scaled all the same, at the cost of turned pixels.</summary>
    internal virtual bool DrawsScaled(in DrawCommand command, RenderContext context) => false;

    /// <summary>
    /// Adds, in screen units, all that a command whose source had <paramref name="since"/> as its version when it was last
    /// drawn may now draw otherwise, nothing else of it having changed; false if the source cannot tell, and all of it is
    /// to be drawn again.
    /// </summary>
    internal virtual bool AddChanged(int since, in DrawCommand command, List<Rect> changed) => false;

    internal abstract void Render(in DrawCommand command, RenderContext context);
}
