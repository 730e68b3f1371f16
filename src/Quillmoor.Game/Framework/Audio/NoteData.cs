namespace Quillmoor.Game.Framework;

/// <summary>The first five degrees of the scale.</summary>
public enum NameMusic
{
    None,
    Do,
    Re,
    Mi,
    Fa,
    Son,
}

public sealed record MusicData(NameMusic name, AudioClip audioClip);

/// <summary>The notes that painting plays in turn, at least <paramref name="timer"/> seconds apart.</summary>
public sealed record PianoTileData(IReadOnlyList<AudioClip> clips, float timer);
