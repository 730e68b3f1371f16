namespace Quillmoor.Game.Colouring;

// A photo from the gallery, and the square of it that lies in the frame.
public sealed partial class PanelCreateManager
{
    const float MostZoom = 3;

    /// <summary>The photo, with its shorter side as long as the frame's.</summary>
    Texture? imageTexture;

    /// <summary>From the frame's bottom left corner to the photo's, in frame pixels.</summary>
    Vector2 offset;

    public float scale { get; private set; } = 1;

    /// <summary>What lies in the frame.</summary>
    public Texture? frameTexture { get; private set; }

    public void LoadImage(Texture photo)
    {
        // What is transparent becomes white, and so is left out of the painting.
        foreach (ref var pixel in photo.Edit())
        {
            if (pixel.A != 255)
                pixel = Color.Lerp(Color.White, pixel with { A = 255 }, pixel.A / 255f);
        }
        var size = new Vector2(photo.Width, photo.Height);
        size = Vector2.Round(size / Math.Min(size.X, size.Y) * frameSize);
        (image.Sprite, imageTexture) = (photo, photo.Resized((int)size.X, (int)size.Y));
        ShowSource(isGallery: true);
        Place(Vector2.Truncate((new Vector2(frameSize) - size) / 2), 1);
        UpdateTexture();
    }

    /// <param name="by">In frame pixels.</param>
    public void MovePhoto(Vector2 by) => Place(offset + by, scale);

    /// <param name="zoom">The new scale.</param>
    /// <param name="about">The point that stays where it is, in frame pixels from the bottom left.</param>
    public void ZoomPhoto(float zoom, Vector2 about)
    {
        zoom = Math.Clamp(zoom, 1, MostZoom);
        Place(about + (offset - about) * zoom / scale, zoom);
    }

    public void UpdateTexture()
    {
        if (imageTexture is null)
            return;
        int side = (int)MathF.Round(frameSize / scale);
        var corner = Vector2.Min(
            Vector2.Round(-offset / scale), new Vector2(imageTexture.Width - side, imageTexture.Height - side));
        frameTexture = imageTexture.Crop((int)corner.X, (int)corner.Y, side, side);
        UpdateColorTexture();
    }

    public void UpdateColorTexture() => ShowPixelated(frameTexture, preview);

    /// <summary>Never so that the frame would show past an edge of the photo.</summary>
    void Place(Vector2 corner, float zoom)
    {
        if (imageTexture is null)
            return;
        var size = new Vector2(imageTexture.Width, imageTexture.Height) * zoom;
        (offset, scale) = (Vector2.Clamp(corner, new Vector2(frameSize) - size, Vector2.Zero), zoom);
        (image.AnchorMin, image.AnchorMax) = (offset / frameSize, (offset + size) / frameSize);
    }
}
