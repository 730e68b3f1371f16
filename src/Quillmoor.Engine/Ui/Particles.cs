/*
 * Keeps its particles as structs in one list. Burst adds to it, directly or through OnUpdate at
 * the pace of Rate; OnUpdate then moves and ages each entry and drops those whose life is over,
 * and Draw works out their size and turn from age alone. Hiding the widget empties the list.
 */
namespace Quillmoor.Engine;

/// <summary>Sparks or confetti, thrown from this widget's rectangle. They run on real time and cost no objects.</summary>
public class Particles : Widget
{
    readonly List<Particle> live = [];
    /// <summary>
    /// The fraction of a particle carried over between updates: a Rate of 30 at 60 updates a second
    /// adds 0.5 each time, so one appears in every second update.
    /// </summary>
    float due;

    /// <summary>Without one, the particles are small rounded squares.</summary>
    public Sprite? Sprite { get; set; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];
    public float ParticleSize { get; set; } = 28;
    public float Speed { get; set; } = 600;
    public float Gravity { get; set; }
    public float Lifetime { get; set; } = 0.8f;

    /// <summary>Particles a second that appear by themselves, anywhere in the rectangle.</summary>
    public float Rate { get; set; }

    /// <summary>Throws particles in all directions from a local point.</summary>
    public void Burst(int count, Vector2 from = default, Color? color = null)
    {
        for (int i = 0; i < count; i++)
        {
            live.Add(new Particle(from, Rng.InsideUnitCircle() * Speed, color ?? Colors[Rng.Range(0, Colors.Count)],
                Spin: Rng.Range(-6f, 6f), Life: Lifetime * Rng.Range(0.7f, 1f)));
        }
    }

    protected override void OnHide() => live.Clear();

    /// <summary>
    /// Live particles count too, so that a burst plays out even with a Rate of 0.
    /// </summary>
    protected override bool IsAwake => Rate > 0 || live.Count > 0;

    protected override void OnUpdate()
    {
        const float AirDrag = 0.96f;
        for (due += Rate * Time.RealDelta; due >= 1; due--)
            Burst(1, Rect.Min + Size * new Vector2(Rng.Value, Rng.Value));
        for (int i = 0; i < live.Count; i++)
        {
            // This is a copy of the struct, so the changes are lost unless it is written back to
            // the list.
            var particle = live[i];
            particle.Velocity = particle.Velocity * AirDrag - new Vector2(0, Gravity * Time.RealDelta);
            particle.Position += particle.Velocity * Time.RealDelta;
            particle.Age += Time.RealDelta;
            live[i] = particle;
        }
        // Keeps age below life for what remains; past it, the size in Draw would turn negative.
        live.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var toScreen = painter.Transform;
        var shape = Rect.Around(default, new Vector2(ParticleSize));
        foreach (var particle in live)
        {
            float share = particle.Age / particle.Life;
            // Grows to full size in the first eighth of its life and shrinks over the last third:
            // 0.4 at a share of 0.05, 0.3 at 0.9.
            float size = Math.Min(1, Math.Min(share * 8, (1 - share) * 3));
            // Scale and turn come before the move, so that each particle turns about its own
            // centre and not the widget's origin.
            painter.Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position) * toScreen;
            if (Sprite is null)
                painter.Box(shape, particle.Color, ParticleSize / 5);
            else
                painter.Sprite(Sprite, shape, particle.Color);
        }
    }

    record struct Particle(Vector2 Position, Vector2 Velocity, Color Color, float Spin, float Life, float Age = 0);
}
