namespace Quillmoor.Desktop;

/// <summary>Deals out logic steps at a fixed rate, whatever the display does.</summary>
sealed class FramePacer(TimeSpan step)
{
    /// <summary>After a longer stall the game slows down, rather than leap ahead of the player.</summary>
    const int MostStepsPerFrame = 4;

    TimeSpan due;

    public TimeSpan Step => step;

    public TimeSpan UntilNextStep(TimeSpan now) => due > now ? due - now : TimeSpan.Zero;

    /// <summary>After a rest, the next step is due at once and the time rested is not made up.</summary>
    public void Restart(TimeSpan now) => due = now;

    public int TakeSteps(TimeSpan now)
    {
        int steps = 0;
        for (; due <= now && steps < MostStepsPerFrame; steps++)
            due += step;
        if (due <= now)
            due = now + step;
        return steps;
    }
}
