/*
 * Runs one fresh player and monkey per seed and reports each run as a line of results or a failure
 * with the monkey's last deeds. Run counts the seeds for which Play returns true, while one Sights
 * gathers the screens seen across them all. An exception ends only its own seed, so later seeds
 * still run.
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Sets a <see cref="Monkey"/> on the game for each of many seeds, and watches that nothing breaks.</summary>
public sealed class Soak(PlayerOptions options, int steps, TextWriter output)
{
    const int StepsBetweenDrawings = 25, StepsBetweenWaysHome = 250;

    readonly Sights sights = new();

    /// <returns>Whether every seed ran clean.</returns>
    public bool Run(int firstSeed, int lastSeed)
    {
        // Both ends are included: 5 to 7 makes 3 seeds.
        int seeds = lastSeed - firstSeed + 1, clean = Enumerable.Range(firstSeed, seeds).Count(Play);
        output.WriteLine(sights);
        output.WriteLine($"{clean} of {seeds} seeds ran {steps} steps clean");
        return clean == seeds;
    }

    bool Play(int seed)
    {
        var circumstances = new Circumstances(seed);
        var watch = Stopwatch.StartNew();
        // Declared outside the try so that the catch can read its trail; it stays null if the
        // player fails to start.
        Monkey? monkey = null;
        int step = 0;
        try
        {
            using var player = new Player(options with { Seed = seed, Prepare = circumstances.Prepare });
            monkey = new Monkey(player, seed) { IsThrifty = circumstances.IsThrifty };
            var (picturesBefore, chaptersBefore) = (GameData.CountPicComplete, UseProfile.LevelUnlockStory);
            while (step < steps)
            {
                // Counted before the deed, so a failure at step 0 happened during setup.
                step++;
                monkey.StepRoughly();
                sights.Look(seed);
                if (step % StepsBetweenDrawings == 0)
                    player.Draw();
                // With fewer than 250 steps this check of the way home is never reached.
                if (step % StepsBetweenWaysHome == 0)
                {
                    monkey.GoHome();
                    Invariants.CheckHome(player);
                }
                Invariants.Check(player);
            }
            output.WriteLine($"seed {seed} ({circumstances}): {GameData.CountPicComplete - picturesBefore} pictures finished, "
                + $"{UseProfile.LevelUnlockStory - chaptersBefore} chapters won, {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception error)
        {
            // A PlaytestException needs only its message; others keep their type and stack trace.
            string reason = error is PlaytestException ? error.Message : error.ToString();
            output.WriteLine($"FAILED seed {seed} ({circumstances}) at step {step}: {reason}");
            output.WriteLine($"after:\n  {string.Join("\n  ", monkey?.Trail ?? [])}");
            return false;
        }
    }
}
