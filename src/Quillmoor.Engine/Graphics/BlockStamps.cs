namespace Quillmoor.Engine;

/// <summary>The blocks of a <see cref="BlockTexture"/> at one size, each as the few pixels that it inks.</summary>
sealed class BlockStamps(IReadOnlyList<IReadOnlyList<BlockPart>> blocks)
{
    readonly Dot[]?[] stamps = new Dot[blocks.Count][];
    readonly Dictionary<(Sprite Art, int Width, int Height), Texture> parts = [];
    readonly List<Dot> dots = [];
    byte[] opacity = [];
    int side;

    public ReadOnlySpan<Dot> this[int block] => stamps[block] ??= Rasterise(blocks[block]);

    public void Resize(int pixels)
    {
        if (pixels == side)
            return;
        side = pixels;
        Array.Clear(stamps);
        parts.Clear();
        if (opacity.Length < side * side)
            opacity = new byte[side * side];
    }

    Dot[] Rasterise(IReadOnlyList<BlockPart> block)
    {
        Array.Clear(opacity);
        foreach (var part in block)
            Print(part);
        dots.Clear();
        for (int i = 0; i < side * side; i++)
        {
            if (opacity[i] > 0)
                dots.Add(new Dot((short)(i % side), (short)(side - 1 - i / side), opacity[i]));
        }
        return [.. dots];
    }

    void Print(BlockPart part)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(part.Place.Size * side));
        var corner = Vector2.Round(part.Place.Center * side - size / 2);
        var key = (part.Art, Width: (int)size.X, Height: (int)size.Y);
        if (!parts.TryGetValue(key, out var art))
            parts[key] = art = part.Art.ToTexture(key.Width, key.Height);
        var pixels = art.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            int x = (int)corner.X + i % key.Width, y = (int)corner.Y + i / key.Width;
            if (pixels[i].A > 0 && (uint)x < side && (uint)y < side)
                opacity[y * side + x] = Math.Max(opacity[y * side + x], pixels[i].A);
        }
    }

    /// <summary>From the block's top left, as on a surface.</summary>
    public readonly record struct Dot(short X, short Y, byte Opacity);
}
