/*
 * Random play comes from one generator seeded by the options, so a run repeats only while the
 * draws keep their order and number; adding one shifts the gestures after it.
 */
namespace Quillmoor.Playtest;

public sealed partial class Player
{
    Random Dice => field ??= new Random(options.Seed);

    /// <summary>Random taps, drags, wheel turns and waits, the same for the same seed.</summary>
    public Player Monkey(int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            // The bounds are cumulative over 0 to 99, so a roll of 72 drags and the last ten rolls
            // wait.
            _ = Dice.Next(100) switch
            {
                < 55 => Tap(AnyControl() ?? AnyPoint()).Step(Dice.Next(20)),
                < 70 => Tap(AnyPoint()),
                < 82 => Drag(AnyPoint(), AnyPoint(), hold: Dice.Next(2) * 0.25, frames: Dice.Next(1, 12)),
                < 90 => Wheel(AnyPoint(), Dice.Next(-6, 7)),
                _ => Wait(Dice.NextDouble() * 2),
            };
        }
        return this;
    }

    Vector2 AnyPoint() => Screen.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle());

    /// <summary>
    /// Null when nothing can be pressed, and the caller then taps a random point.
    /// </summary>
    Vector2? AnyControl() => Controls().ToList() is { Count: > 0 } controls ? controls[Dice.Next(controls.Count)].Point : null;
}
