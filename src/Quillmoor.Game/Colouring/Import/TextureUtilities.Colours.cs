namespace Quillmoor.Game.Colouring;

// Telling colours apart, and gathering them into a palette.
public static partial class TextureUtilities
{
    /// <summary>
    /// XYZ runs from 0 to 1 here while the white point is given out of 100, so white has a lightness of about 9. Merge
    /// thresholds are distances on that scale.
    /// </summary>
    public static void RGBToLAB(Color color, out float l, out float a, out float b)
    {
        RGBToXYZ(color, out float x, out float y, out float z);
        XYZToLAB(x, y, z, out l, out a, out b);
    }

    public static void RGBToXYZ(Color color, out float x, out float y, out float z)
    {
        var (r, g, b) = (RGBToXYZHelper(color.R), RGBToXYZHelper(color.G), RGBToXYZHelper(color.B));
        x = 0.412453f * r + 0.35758f * g + 0.180423f * b;
        y = 0.212671f * r + 0.71516f * g + 0.072169f * b;
        z = 0.019334f * r + 0.119193f * g + 0.950227f * b;
    }

    public static void XYZToLAB(float x, float y, float z, out float l, out float a, out float b)
    {
        x = XYZToLABHelper(x / 95.047f);
        y = XYZToLABHelper(y / 100);
        z = XYZToLABHelper(z / 108.883f);
        (l, a, b) = (116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    public static float RGBToXYZHelper(float channel) =>
        channel > 0.04045f ? MathF.Pow((channel + 0.055f) / 1.055f, 2.4f) : channel / 12.92f;

    public static float XYZToLABHelper(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;

    /// <summary>The distance in Lab.</summary>
    public static float GetColorDiff(Color first, Color second) => LABColor.Of(first).DistanceTo(LABColor.Of(second));

    /// <summary>The distance in RGB.</summary>
    public static float GetColorDiff2(Color first, Color second) =>
        new Vector3(first.R - second.R, first.G - second.G, first.B - second.B).Length();

    /// <summary>The first of the nearest items; null for an empty palette.</summary>
    public static PaletteItem? GetClosestPaletteItem(Color color, List<PaletteItem> palette, out float diff)
    {
        var lab = LABColor.Of(color);
        PaletteItem? closest = null;
        diff = float.MaxValue;
        foreach (var item in palette)
        {
            if (item.color.Matches(color))
            {
                diff = 0;
                return item;
            }
            float distance = item.labColor.DistanceTo(lab);
            if (distance < diff)
                (closest, diff) = (item, distance);
        }
        return closest;
    }

    public static void AddColorToPalette(Color color, int x, int y, List<PaletteItem> palette, float threshold)
    {
        if (GetClosestPaletteItem(color, palette, out float diff) is { } closest && diff <= threshold)
            closest.Merge(color, x, y);
        else
            palette.Add(new PaletteItem(color, x, y));
    }
}
