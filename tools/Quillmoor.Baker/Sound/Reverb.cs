/*
 * Turns each input sample into one sample of pure echo, leaving the mixing with the dry sound to
 * the caller. The delay lines remember earlier calls, so an instance must be fed a single channel
 * in time order.
 */
namespace Quillmoor.Baker.Sound;

/// <summary>A small warm hall for one channel: damped echoes side by side, then smeared by all-pass filters.</summary>
sealed class Reverb(int spread)
{
    public const double TailSeconds = 2;
    const float Feedback = 0.8f, Damping = 0.4f, Diffusion = 0.55f, Gain = 0.1f;

    readonly Delay[] echoes = [.. new[] { 1301, 1427, 1559, 1693, 1831, 1973, 2111 }.Select(size => new Delay(size + spread))];
    readonly Delay[] diffusers = [.. new[] { 599, 421, 283, 163 }.Select(size => new Delay(size + spread))];

    public float Process(float input)
    {
        float output = 0;
        foreach (var echo in echoes)
        {
            output += echo.Oldest;
            // Dulled moves 0.6 of the way towards the echo, so treble fades faster than bass on
            // each trip round the line.
            echo.Dulled += (echo.Oldest - echo.Dulled) * (1 - Damping);
            echo.Push(input * Gain + echo.Dulled * Feedback);
        }
        foreach (var diffuser in diffusers)
        {
            float fed = output + diffuser.Oldest * Diffusion;
            output = diffuser.Oldest - fed * Diffusion;
            diffuser.Push(fed);
        }
        return output;
    }

    sealed class Delay(int size)
    {
        readonly float[] line = new float[size];
        int position;

        /// <summary>
        /// The slot that the next Push overwrites, holding the sample from size pushes ago; read it
        /// before pushing.
        /// </summary>
        public float Oldest => line[position];
        public float Dulled { get; set; }

        public void Push(float sample)
        {
            line[position] = sample;
            position = (position + 1) % size;
        }
    }
}
