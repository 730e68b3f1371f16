/*
 * Small colour helpers for comparing, fading and judging darkness.
 */
namespace Quillmoor.Game.Framework;

public static class UIExtents
{
    /// <summary>Alpha is not compared.</summary>
    public static bool EqualsColor32(this Color32 first, Color32 second) => first with { A = second.A } == second;

    public static void SetAlpha(this Image graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
    /// <summary>
    /// A luminance of exactly 0.5 counts as dark.
    /// </summary>
    public static bool IsDark(this Color color) => color.Luminance <= 0.5f;
}
