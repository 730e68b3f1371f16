namespace GameTool;

public enum eMusicName { None, SplMusic, Lobby, Battle }

public enum eSoundName { None, ButtonClick }

/// <summary>Variations of one sound, of which each play picks one.</summary>
public sealed record TrackAudio(params IReadOnlyList<AudioClip> listAudio);

public sealed record SerializerMusic(eMusicName key, TrackAudio track);

public sealed record SerializerSound(eSoundName key, TrackAudio track);

/// <summary>The clips behind the names that <see cref="AudioManager"/> plays.</summary>
public sealed class AudioTable
{
    public List<SerializerMusic> musicTracksSerializers { get; init; } = [];
    public List<SerializerSound> soundTracksSerializers { get; init; } = [];
}
