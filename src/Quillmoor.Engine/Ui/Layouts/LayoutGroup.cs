namespace Quillmoor.Engine;

public readonly record struct Padding(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Padding(float all) => new(all, all, all, all);
    public static implicit operator Padding((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);
}

/// <summary>A box that places its active child widgets itself, and by default is as large as they need.</summary>
public abstract class LayoutGroup : Box
{
    readonly List<Widget> items = [];

    public Padding Padding { get; set => Replace(ref field, value); }
    public float Spacing { get; set => Replace(ref field, value); }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Replace(ref field, value); } = Anchor.Center;

    private protected List<Widget> Items()
    {
        items.Clear();
        foreach (var child in ChildList)
        {
            if (child is Widget { ActiveSelf: true, IgnoresLayout: false } widget)
                items.Add(widget);
        }
        return items;
    }

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected Rect Inner(Rect rect) =>
        new(rect.X + Padding.Left, rect.Y + Padding.Bottom, rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
}
