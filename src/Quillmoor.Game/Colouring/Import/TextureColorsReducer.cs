/*
 * Rebuilds a texture with at most colorsCount colours, keeping its size and smoothing.
 */
namespace Tools.TextureOptimization;

public static class TextureColorsReducer
{
    public static Texture Process(Texture texture, int colorsCount) =>
        new(texture.Width, texture.Height, ImageQuantizer.QuantizeImage(texture.Pixels, colorsCount)) { Smooth = texture.Smooth };
}
