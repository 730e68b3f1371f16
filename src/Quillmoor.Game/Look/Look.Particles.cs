namespace Quillmoor.Game;

public static partial class Look
{
    /// <summary>A burst of confetti each time <see cref="Particles.Burst"/> is called.</summary>
    public static Particles Confetti() =>
        new() { Colors = Festive, Speed = 1700, Gravity = 1300, Lifetime = 1.7f, ParticleSize = 24 };

    /// <summary>Sparkles that twinkle by themselves all over their rectangle.</summary>
    public static Particles Twinkle(float rate = 3) => new()
    {
        Sprite = Sprite.Load("effects/sparkle"),
        Colors = [Gold, White],
        Rate = rate,
        Speed = 20,
        ParticleSize = 52,
        Lifetime = 1.2f,
    };

    /// <summary>Sparks that fly apart each time <see cref="Particles.Burst"/> is called.</summary>
    public static Particles Sparks(IReadOnlyList<Color> colors, float size, float speed, float lifetime) => new()
    {
        Sprite = Sprite.Load("effects/sparkle"),
        Colors = colors,
        ParticleSize = size,
        Speed = speed,
        Lifetime = lifetime,
    };
}
