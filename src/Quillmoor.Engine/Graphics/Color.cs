/*
 * Float colour arithmetic for the engine, where results are plain values and no channel is held
 * within 0 to 1; converting to Color32 is what clamps them.
 */
namespace Quillmoor.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);

    /// <summary>
    /// Weighs the channels by the eye's sensitivity, ignoring alpha: pure green gives 0.587, pure
    /// red 0.299.
    /// </summary>
    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Alpha blends like the other channels, and t is not clamped, so 1.5 overshoots the far
    /// colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
    /// <summary>
    /// Black takes on this colour's alpha first, so only the channels R, G and B move.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Equal but for rounding.</summary>
    public bool Matches(Color other) => new Vector4(R - other.R, G - other.G, B - other.B, A - other.A).LengthSquared() < 1e-10f;
}
