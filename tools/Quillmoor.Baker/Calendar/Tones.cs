using SkiaSharp;

namespace Quillmoor.Baker.Calendar;

/// <summary>Shadows lean to plum and lights to cream, which looks warmer than mixing in black and white.</summary>
static class Tones
{
    public static readonly SKColor Cream = new(0xfffdf8f0), Gold = new(0xffffd257), Wood = new(0xffa9714b);
    public static readonly SKColor Rose = new(0xffffa3b5), Amber = new(0xfff68f35), Water = new(0xff3f9fdc);
    public static readonly SKColor Berry = new(0xffe5434f);
    static readonly SKColor Plum = new(0xff3a1f52), Rust = new(0xffb8380f);

    /// <summary>Plum would turn a yellow or an orange to mud.</summary>
    static SKColor ShadowOf(SKColor colour) => colour is { Hue: > 15 and < 60, Red: > 225, Blue: < 150 } ? Rust : Plum;

    extension(SKColor colour)
    {
        public SKColor Dark => colour.Mix(ShadowOf(colour), 0.28);
        public SKColor Deep => colour.Mix(ShadowOf(colour), 0.58);
        public SKColor Light => colour.Mix(Cream, 0.42);
        public SKColor Pale => colour.Mix(Cream, 0.7);

        public SKColor Mix(SKColor other, double amount)
        {
            byte Channel(byte from, byte to) => (byte)Math.Round(double.Lerp(from, to, amount));
            return new(Channel(colour.Red, other.Red), Channel(colour.Green, other.Green), Channel(colour.Blue, other.Blue));
        }
    }
}
