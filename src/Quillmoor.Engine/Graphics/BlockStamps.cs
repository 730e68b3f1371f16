using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>The blocks of a <see cref="BlockTexture"/> at one size, each as the few pixels that it inks.</summary>
sealed class BlockStamps(IReadOnlyList<IReadOnlyList<BlockPart>> blocks)
{
    /// <summary>
    /// For the stamps of sizes other than the current one. A zoom passes through the same sizes again and again, and making
    /// a size's stamps takes up to a millisecond or two.
    /// </summary>
    const long KeptBytes = 4 << 20;

    readonly Dictionary<int, Size> sizes = [];
    readonly Dictionary<(Sprite Art, int Width, int Height), Texture> parts = [];
    readonly List<Dot> dots = [];
    Size current = new(blocks.Count);
    byte[] opacity = [];
    int side;
    long uses;

    public ReadOnlySpan<Dot> this[int block] => current.Stamps[block] ??= current.Keep(Rasterise(blocks[block]));

    public void Resize(int pixels)
    {
        if (pixels == side)
            return;
        side = pixels;
        parts.Clear();
        if (!sizes.TryGetValue(side, out current!))
            sizes[side] = current = new Size(blocks.Count);
        current.LastUse = ++uses;
        while (sizes.Count > 1 && sizes.Values.Sum(size => size.Bytes) > KeptBytes)
            sizes.Remove(sizes.MinBy(pair => pair.Value.LastUse).Key);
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

    /// <summary>The stamps of one size, made as they are first wanted.</summary>
    sealed class Size(int blocks)
    {
        public Dot[]?[] Stamps { get; } = new Dot[blocks][];
        public long Bytes { get; private set; }
        public long LastUse { get; set; }

        public Dot[] Keep(Dot[] stamp)
        {
            Bytes += stamp.Length * Unsafe.SizeOf<Dot>();
            return stamp;
        }
    }
}
