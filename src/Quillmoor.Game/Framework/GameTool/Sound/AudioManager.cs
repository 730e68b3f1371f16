/*
 * Plays music on one looping source and sounds on another. OnCreate copies the two lists of the
 * table into dictionaries, where the play methods look up a name and take a random clip of its
 * track.
 */
namespace GameTool;

/// <summary>The kit's own sound service; the game's is <see cref="MusicManager"/>. A name without clips is silent.</summary>
public sealed class AudioManager(AudioTable Serializers) : SingletonMonoBehaviour<AudioManager>
{
    readonly Dictionary<eMusicName, TrackAudio> MusicTracks = [];
    readonly Dictionary<eSoundName, TrackAudio> SoundTracks = [];

    public AudioSource musicSpeaker { get; } = new() { Loop = true };
    public AudioSource soundSpeaker { get; } = new();

    public void PlayMusic(eMusicName filename)
    {
        // A name without a clip leaves the current music playing.
        if (GetAudioClip(filename) is { } clip)
            musicSpeaker.Play(clip);
    }

    public void Shot(eSoundName filename, float volume = 1)
    {
        if (GetAudioClip(filename) is { } clip)
            soundSpeaker.PlayOneShot(clip, volume);
    }

    /// <summary>
    /// Starts from the present volume. A fade still running is killed first, or both would write
    /// the volume; reaching 0 does not stop the music.
    /// </summary>
    public void Fade(float volume, float duration)
    {
        musicSpeaker.KillTweens();
        musicSpeaker.TweenValue(() => musicSpeaker.Volume, value => musicSpeaker.Volume = value, volume, duration);
    }

    public void PauseMusic() => musicSpeaker.Pause();
    public void ResumeMusic() => musicSpeaker.Resume();
    public void StopMusic() => musicSpeaker.Stop();
    public void StopSFX() => soundSpeaker.Stop();

    /// <summary>
    /// Null for an unknown name and also for a track with an empty list, where GetRandom gives the
    /// default.
    /// </summary>
    public AudioClip? GetAudioClip(eMusicName s) => MusicTracks.GetValueOrDefault(s)?.listAudio.GetRandom();
    public AudioClip? GetAudioClip(eSoundName s) => SoundTracks.GetValueOrDefault(s)?.listAudio.GetRandom();

    protected override SceneObject Layout() => new SceneObject().With(musicSpeaker, soundSpeaker);

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateKey();
    }

    /// <summary>
    /// When a key occurs twice in a list, the first entry is kept.
    /// </summary>
    void UpdateKey()
    {
        foreach (var (key, track) in Serializers.musicTracksSerializers)
            MusicTracks.TryAdd(key, track);
        foreach (var (key, track) in Serializers.soundTracksSerializers)
            SoundTracks.TryAdd(key, track);
    }
}
