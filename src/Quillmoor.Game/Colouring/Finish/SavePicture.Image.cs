namespace Quillmoor.Game.Colouring;

// The image that goes into the gallery.
public sealed partial class SavePicture
{
    /// <summary>A picture's longer side, and the side of the white square round it.</summary>
    const int sizeTex = 540, m_size = 640;
    const int PlateHeight = 1280;

    /// <summary>Small enough to stay in a picture's white margin. On a plate it stands further in from the edge.</summary>
    const int LogoHeight = 32, PictureLogoMargin = 15, PlateLogoMargin = 30;

    static Sprite logo => Sprite.Load("brand/watermark");

    /// <param name="cells">A pixel to a cell.</param>
    /// <param name="withLogo">Adds the watermark.</param>
    public static Texture ComposePicture(Texture cells, bool withLogo)
    {
        int longer = Math.Max(cells.Width, cells.Height);
        var layer = cells.Resized(cells.Width * sizeTex / longer, cells.Height * sizeTex / longer);
        var square = TextureUtilities.CreateTexture(m_size, m_size, Color32.White);
        MergeTextures(square, layer, (m_size - layer.Width) / 2, (m_size - layer.Height) / 2);
        return withLogo ? Sign(square, PictureLogoMargin) : square;
    }

    public static Texture ComposePlate(Sprite plate, bool withLogo)
    {
        var image = Resize(plate, PlateHeight);
        return withLogo ? Sign(image, PlateLogoMargin) : image;
    }

    /// <summary>Lays the layer over the background, which keeps its own opacity.</summary>
    static void MergeTextures(Texture background, Texture layer, int left, int bottom)
    {
        for (int y = 0; y < layer.Height; y++)
        {
            for (int x = 0; x < layer.Width; x++)
            {
                Color under = background[left + x, bottom + y], over = layer[x, y];
                background[left + x, bottom + y] = Color.Lerp(under, over, over.A).WithAlpha(under.A);
            }
        }
    }

    static Texture Resize(Sprite art, int height) => art.ToTexture((int)(art.Size.X * height / art.Size.Y), height);

    static Texture Sign(Texture image, int margin)
    {
        var mark = Resize(logo, LogoHeight);
        MergeTextures(image, mark, image.Width - mark.Width - margin, mark.Height / 2);
        return image;
    }
}
