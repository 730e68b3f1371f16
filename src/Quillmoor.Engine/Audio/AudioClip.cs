using NVorbis;

namespace Quillmoor.Engine;

/// <summary>An Ogg Vorbis file under content/audio. Loading one reads nothing, and a name always gives the same clip.</summary>
[ProcessWide]
public sealed class AudioClip
{
    static readonly Dictionary<string, AudioClip> Loaded = [];

    float? length;

    AudioClip(string name) => Name = name;

    /// <summary>The path under content/audio, without extension.</summary>
    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length => length ??= ReadLength();

    internal string FilePath => Content.PathOf($"audio/{Name}.ogg");

    public static AudioClip Load(string name) => Loaded.GetValueOrDefault(name) ?? (Loaded[name] = new AudioClip(name));

    public override string ToString() => Name;

    float ReadLength()
    {
        using var reader = new VorbisReader(FilePath);
        return (float)reader.TotalTime.TotalSeconds;
    }
}
