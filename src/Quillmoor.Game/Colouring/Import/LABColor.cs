namespace Quillmoor.Game.Colouring;

/// <summary>A colour in the space where palettes are compared; see <see cref="TextureUtilities.RGBToLAB"/>.</summary>
public readonly record struct LABColor(float l, float a, float b)
{
    public static LABColor Of(Color color)
    {
        TextureUtilities.RGBToLAB(color, out float l, out float a, out float b);
        return new LABColor(l, a, b);
    }

    public float DistanceTo(LABColor other) => new Vector3(l - other.l, a - other.a, b - other.b).Length();
}
