namespace Quillmoor.Game.Events;

public static class Snow
{
    /// <summary>Flakes that drift down all over their rectangle.</summary>
    public static Particles Falling(float rate) => new()
    {
        Sprite = Sprite.Load("events/snowflake"),
        Rate = rate,
        Speed = 60,
        Gravity = 170,
        ParticleSize = 30,
        Lifetime = 3,
    };
}
