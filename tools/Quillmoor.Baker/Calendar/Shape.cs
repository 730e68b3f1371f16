namespace Quillmoor.Baker.Calendar;

/// <summary>A set of cells. The origin is the middle cell of the canvas and y points up.</summary>
readonly record struct Shape(Func<double, double, bool> Has)
{
    public static readonly Shape Everything = new((_, _) => true);

    public static Shape operator |(Shape a, Shape b) => new((x, y) => a.Has(x, y) || b.Has(x, y));
    public static Shape operator &(Shape a, Shape b) => new((x, y) => a.Has(x, y) && b.Has(x, y));
    public static Shape operator -(Shape a, Shape b) => new((x, y) => a.Has(x, y) && !b.Has(x, y));

    public static Shape Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    /// <summary>The extra 0.4 keeps a lone cell from sticking out at each of the four poles.</summary>
    public static Shape Oval(double cx, double cy, double rx, double ry) =>
        new((x, y) => double.Hypot((x - cx) / (rx + 0.4), (y - cy) / (ry + 0.4)) <= 1);

    public static Shape Box(double left, double bottom, double right, double top) =>
        new((x, y) => x >= left && x <= right && y >= bottom && y <= top);

    public static Shape Diamond(double cx, double cy, double radius) =>
        new((x, y) => Math.Abs(x - cx) + Math.Abs(y - cy) <= radius);

    public static Shape Below(double top) => new((_, y) => y <= top);

    public static Shape Below(Func<double, double> height) => new((x, y) => y <= height(x));

    /// <summary>An upright form whose half-width runs evenly through <paramref name="widths"/>, bottom to top.</summary>
    public static Shape Lathe(double cx, double bottom, double top, params double[] widths) => new((x, y) =>
    {
        if (y < bottom || y > top)
            return false;
        double along = (y - bottom) / (top - bottom) * (widths.Length - 1);
        int index = Math.Min((int)along, widths.Length - 2);
        return Math.Abs(x - cx) <= double.Lerp(widths[index], widths[index + 1], along - index) + 0.4;
    });

    public static Shape Line(double x0, double y0, double x1, double y1, double halfWidth = 0.5) => new((x, y) =>
    {
        double dx = x1 - x0, dy = y1 - y0;
        double along = Math.Clamp(((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy), 0, 1);
        return double.Hypot(x - x0 - along * dx, y - y0 - along * dy) <= halfWidth;
    });

    /// <summary>A lens, pointed at both ends.</summary>
    public static Shape Leaf(double x0, double y0, double x1, double y1, double halfWidth) => new((x, y) =>
    {
        double dx = x1 - x0, dy = y1 - y0, length = double.Hypot(dx, dy);
        double along = ((x - x0) * dx + (y - y0) * dy) / (length * length);
        double across = Math.Abs((x - x0) * dy - (y - y0) * dx) / length;
        return along is >= 0 and <= 1 && across <= halfWidth * 4 * along * (1 - along) + 0.3;
    });

    public static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a | b);

    public Shape Moved(double dx, double dy) => Through((x, y) => (x - dx, y - dy));

    /// <summary>The right half, repeated on the left.</summary>
    public Shape Mirrored() => Through((x, y) => (Math.Abs(x), y));

    /// <summary>Whatever lies along the positive x axis, repeated round the origin; <paramref name="count"/> is even.</summary>
    public Shape Around(int count, bool staggered = false) => Through((x, y) =>
    {
        // Folding first makes the copies agree to the cell, whatever the rounding.
        (x, y) = (Math.Abs(x), Math.Abs(y));
        if (count % 4 == 0 && y > x)
            (x, y) = (y, x);
        double sector = Math.Tau / count, angle = Math.Atan2(y, x) + (staggered ? sector / 2 : 0);
        angle -= Math.Round(angle / sector) * sector;
        return (double.Hypot(x, y) * Math.Cos(angle), double.Hypot(x, y) * Math.Sin(angle));
    });

    /// <summary>Whatever lies round the origin, repeated on a lattice.</summary>
    public Shape Tiled(int width, int height) =>
        Through((x, y) => (x - Math.Round(x / width) * width, y - Math.Round(y / height) * height));

    public Shape Grown()
    {
        var has = Has;
        return new((x, y) => has(x, y) || has(x - 1, y) || has(x + 1, y) || has(x, y - 1) || has(x, y + 1));
    }

    public Shape Shrunk() => Everything - (Everything - this).Grown();

    Shape Through(Func<double, double, (double X, double Y)> map)
    {
        var has = Has;
        return new((x, y) =>
        {
            var from = map(x, y);
            return has(from.X, from.Y);
        });
    }
}
