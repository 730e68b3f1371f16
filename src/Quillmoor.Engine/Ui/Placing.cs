namespace Quillmoor.Engine;

/// <summary>Points of a rectangle, as shares of its size.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Short ways to place a widget in a layout. Each returns the widget.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>A fixed size; 0 leaves that axis to the content.</summary>
        public T Sized(float width, float height) => widget.Width(width).Height(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Width(float width)
        {
            float middle = (widget.AnchorMin.X + widget.AnchorMax.X) / 2;
            return widget.Across(middle, middle, width);
        }

        public T Height(float height)
        {
            float middle = (widget.AnchorMin.Y + widget.AnchorMax.Y) / 2;
            return widget.Upright(middle, middle, height);
        }

        /// <summary>Pins its own <paramref name="anchor"/> point to the parent's, moved right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.CenteredAt(anchor, x, y).Pivot = anchor;
            return widget;
        }

        /// <summary>Pins its centre to the parent's <paramref name="anchor"/> point, moved right by x and up by y.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (anchor, anchor, Anchor.Center);
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>A rectangle as a drawing gives it: from the parent's top left, with y down.</summary>
        public T InArt(float x, float y, float width, float height) =>
            widget.CenteredAt(Anchor.TopLeft, x + width / 2, -y - height / 2).Sized(width, height);

        public T Fill(float margin = 0) => widget.Inset(margin, margin, margin, margin);

        /// <summary>Fills the parent but for margins.</summary>
        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            // Each set once, so that placing it where it stands changes nothing.
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
            widget.SizeDelta = new Vector2(-left - right, -top - bottom);
            return widget;
        }

        /// <summary>A band along the parent's top; a height of 0 is the content's.</summary>
        public T DockTop(float height = 0, float gap = 0, float sides = 0) =>
            widget.At(Anchor.Top, 0, -gap).Height(height).Across(0, 1, -2 * sides);

        /// <summary>A band along the parent's bottom; a height of 0 is the content's.</summary>
        public T DockBottom(float height = 0, float gap = 0, float sides = 0) =>
            widget.At(Anchor.Bottom, 0, gap).Height(height).Across(0, 1, -2 * sides);

        /// <summary>A band along the parent's left side; a width of 0 is the content's.</summary>
        public T DockLeft(float width = 0, float gap = 0) => widget.At(Anchor.Left, gap).Width(width).Upright(0, 1, 0);

        /// <inheritdoc cref="Widget.Flex"/>
        public T Flexible(float share = 1)
        {
            widget.Flex = share;
            return widget;
        }

        /// <inheritdoc cref="Widget.HugsContent"/>
        public T Hugging()
        {
            widget.HugsContent = true;
            return widget;
        }

        /// <inheritdoc cref="Widget.IgnoresLayout"/>
        public T Floating()
        {
            widget.IgnoresLayout = true;
            return widget;
        }

        T Across(float min, float max, float delta)
        {
            (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { X = min }, widget.AnchorMax with { X = max });
            widget.SizeDelta = widget.SizeDelta with { X = delta };
            return widget;
        }

        T Upright(float min, float max, float delta)
        {
            (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { Y = min }, widget.AnchorMax with { Y = max });
            widget.SizeDelta = widget.SizeDelta with { Y = delta };
            return widget;
        }
    }
}
