/*
 * Measures and draws text through two caches. The paragraph holds the shaped text at a font size
 * of 1 and depends only on text, weight and tags; the block is that paragraph laid out for one
 * rectangle and style. Change drops both, while other settings leave the paragraph and at most
 * cause a new block at the next Draw.
 */
namespace Quillmoor.Engine;

/// <summary>Text that wraps, and shrinks when it still does not fit. Reads &lt;color=#RRGGBB&gt;...&lt;/color&gt;.</summary>
public class Label(string text = "") : Widget, IGraphic
{
    Paragraph? paragraph;
    TextBlock? block;

    public string Text { get; set => Change(ref field, value); } = text;
    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>Off for text that a player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    public float FontSize { get; set => Replace(ref field, value); } = 36;
    public Color Color { get; set => Redraw(ref field, value); } = Color.Black;
    public TextAlign Align { get; set => Redraw(ref field, value); } = TextAlign.Center;

    public bool Wrap { get; set => Replace(ref field, value); } = true;
    public Color OutlineColor { get; set => Redraw(ref field, value); }
    public float OutlineWidth { get; set => Redraw(ref field, value); }

    /// <summary>Shows only the first characters, each where it will be when all are there.</summary>
    public int VisibleCharacters { get; set => Redraw(ref field, value); } = int.MaxValue;

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => ReadsTags && Text.Contains('<') ? Paragraph.WithoutTags(Text) : Text;

    Paragraph Shaped => paragraph ??= new Paragraph(Text, Bold ? Typeface.Bold : Typeface.Regular, ReadsTags);

    protected override float ContentWidth() => Shaped.Flow(float.PositiveInfinity).Width * FontSize;

    /// <summary>
    /// The width is divided by the font size to match the paragraph's scale, and the line count is
    /// scaled back up. Without wrapping, the room is endless.
    /// </summary>
    protected override float ContentHeight(float width) =>
        Shaped.Flow(Wrap ? (width + TextBlock.Slack) / FontSize : float.PositiveInfinity).Lines * TextBlock.LineHeight * FontSize;

    protected override void Draw(Painter painter, Rect rect)
    {
        var fit = new TextFit(rect.Size, FontSize, Wrap, Align, VisibleCharacters);
        // Also true while there is no block yet.
        if (block?.Fit != fit)
        {
            ReleaseNativeMemory();
            block = new TextBlock(Shaped, fit);
        }
        float overhang = FontSize / 4;
        // Drawn first, so that the text covers its inner part. Its alpha is multiplied by the
        // text's, so fading Color fades both.
        if (OutlineWidth > 0)
            painter.Draw(block, rect, OutlineColor * Color.White.WithAlpha(Color.A), new Vector4(OutlineWidth, 0, 0, 0),
                overhang + OutlineWidth);
        painter.Draw(block, rect, Color, bleed: overhang);
    }

    private protected override void ReleaseNativeMemory()
    {
        // The block is released before the reference is dropped, as nothing else here could reach
        // it afterwards.
        block?.Release();
        block = null;
        if (ActiveInHierarchy)
            Stage.Repaint(this);
    }

    void Change<T>(ref T setting, T value)
    {
        if (!Changes(ref setting, value))
            return;
        // Both caches go before the change is announced, so that measuring again cannot see the
        // old text.
        paragraph = null;
        ReleaseNativeMemory();
        ContentChanged();
    }
}
