namespace Quillmoor.Engine;

/// <summary>Pixels that can be read and written, row 0 at the bottom. Whatever shows a texture follows its changes.</summary>
public sealed partial class Texture
{
    readonly Color32[] pixels;
    int version;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) : this(width, height, new Color32[checked(width * height)]) { }

    /// <summary>A texture that takes over an array of pixels.</summary>
    public Texture(int width, int height, Color32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, this.pixels) = (width, height, pixels);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Blends neighbouring pixels when scaled. Off, pixels stay sharp squares.</summary>
    public bool Smooth
    {
        get;
        set
        {
            if (field != value)
                version++;
            field = value;
        }
    }

    /// <summary>Grows with every change.</summary>
    public override int Version => version;

    public ReadOnlySpan<Color32> Pixels => pixels;

    /// <summary>Reads outside the texture take the nearest edge; writes outside it are ignored.</summary>
    public Color32 this[int x, int y]
    {
        get => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        set
        {
            if ((uint)x < Width && (uint)y < Height)
                Edit()[y * Width + x] = value;
        }
    }

    /// <summary>All pixels, for changing at once. Ask again for each change.</summary>
    public Span<Color32> Edit()
    {
        version++;
        return pixels;
    }

    public Texture Clone() => new(Width, Height, [.. pixels]) { Smooth = Smooth };

    /// <summary>A texture whose every pixel is worked out from its place.</summary>
    public static Texture Generate(int width, int height, Func<int, int, Color32> pixelAt)
    {
        var texture = new Texture(width, height);
        for (int i = 0; i < texture.pixels.Length; i++)
            texture.pixels[i] = pixelAt(i % width, i / width);
        return texture;
    }

    /// <summary>A copy of a part; the corner is its bottom left one.</summary>
    public Texture Crop(int left, int bottom, int width, int height) =>
        Generate(width, height, (x, y) => this[left + x, bottom + y]);

    /// <summary>A copy in another size, each pixel taken from the one under its centre.</summary>
    public Texture Resized(int width, int height) =>
        Generate(width, height, (x, y) => this[(2 * x + 1) * Width / (2 * width), (2 * y + 1) * Height / (2 * height)]);
}
