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
    /// Whether the command fills a shape with round or slanted edges. A clip across such a shape changes the pixels drawn
    /// inside the clip, so a region drawn again must hold the whole of it.
    /// </summary>
    internal virtual bool IsCurved(in DrawCommand command) => false;

    /// <summary>Whether an upright command is drawn scaled all the same, at the cost of turned pixels.</summary>
    internal virtual bool DrawsScaled(in DrawCommand command, RenderContext context) => false;

    internal abstract void Render(in DrawCommand command, RenderContext context);
}
