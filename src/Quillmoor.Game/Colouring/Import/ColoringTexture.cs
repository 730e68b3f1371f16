namespace Quillmoor.Game.Colouring;

/// <summary>Decides whether a photo has too many colours to be painted by number.</summary>
public static class ColoringTexture
{
    public static int MaxColorCount { get; private set; } = 64;

    public static bool CheckToNeedConverColor(Texture texture, int maxColorCount)
    {
        MaxColorCount = maxColorCount;
        return texture.Pixels.ToArray().Distinct().Count() >= maxColorCount;
    }

    public static bool CompareColor(Color32 first, Color32 second) => first.EqualsColor32(second);
    public static bool isNeedConvertColor(Texture texture) => true;
}
