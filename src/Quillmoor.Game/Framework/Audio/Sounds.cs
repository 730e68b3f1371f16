namespace Quillmoor.Game.Framework;

/// <summary>The clips that templates name for themselves. <see cref="MusicManager"/> holds the rest.</summary>
public static class Sounds
{
    public static AudioClip Click => Effect("click");
    public static AudioClip Reward => Effect("reward");
    public static AudioClip ChestAppear => Effect("chest-appear");
    public static AudioClip ChestOpen => Effect("chest-open");

    internal static AudioClip Effect(string name) => AudioClip.Load("effects/" + name);
    internal static AudioClip Music(string name) => AudioClip.Load("music/" + name);

    /// <param name="degree">From 1, the keynote, to 8, its octave.</param>
    internal static AudioClip Piano(int degree) => Effect($"piano-{degree}");
}
