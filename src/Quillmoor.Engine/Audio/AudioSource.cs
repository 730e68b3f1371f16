namespace Quillmoor.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps its own time by frames, so the game sees
/// the same whether or not there is a sound device. Hiding it silences it.
/// </summary>
public sealed class AudioSource : SceneObject
{
    readonly List<Voice> oneShots = [];
    Voice? voice;
    bool isStarted;

    /// <summary>Real seconds of the clip that had passed at <see cref="markedAt"/>; negative during a delay.</summary>
    double elapsed, markedAt;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set => Change(ref field, Math.Clamp(value, 0.1f, 4)); } = 1;

    public bool Loop { get; set => Change(ref field, value); }
    public bool IsPaused { get; private set => Change(ref field, value); }

    /// <summary>Whether the clip is sounding or waiting out its delay. One-shots do not count.</summary>
    public bool IsPlaying => isStarted && !IsPaused && (Loop || Elapsed * Pitch < Clip?.Length);

    /// <summary>Raised for every clip that any source starts, whether or not it can be heard.</summary>
    public static event Action<AudioSource, AudioClip>? Played;

    double Elapsed => elapsed + (IsPaused ? 0 : Time.RealNow - markedAt);

    /// <summary>Plays <see cref="Clip"/> from its start, after <paramref name="delay"/> real seconds.</summary>
    public void Play(float delay = 0)
    {
        StopClip();
        IsPaused = false;
        if (Clip is null || !ActiveInHierarchy)
            return;
        (isStarted, elapsed, markedAt) = (true, -delay, Time.RealNow);
        voice = Start(Clip, 1, Math.Max(delay, 0), Loop);
    }

    public void Play(AudioClip? clip, float delay = 0)
    {
        Clip = clip;
        Play(delay);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        oneShots.RemoveAll(static shot => shot.IsStopped);
        if (ActiveInHierarchy && Start(clip, volume, 0, loop: false) is { } shot)
            oneShots.Add(shot);
    }

    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;

    public void Stop()
    {
        StopClip();
        oneShots.ForEach(static shot => shot.IsStopped = true);
        oneShots.Clear();
        IsPaused = false;
    }

    protected override void OnHide() => Stop();

    void StopClip()
    {
        voice?.IsStopped = true;
        (voice, isStarted) = (null, false);
    }

    Voice? Start(AudioClip clip, float level, float delay, bool loop)
    {
        Played?.Invoke(this, clip);
        if (AudioMixer.Output is not { } mixer)
            return null;
        var started = new Voice(clip, level, delay) { Loop = loop };
        Control(started);
        mixer.Add(started);
        return started;
    }

    void Change<T>(ref T setting, T value)
    {
        (elapsed, markedAt) = (Elapsed, Time.RealNow);
        setting = value;
        if (voice is not null)
        {
            voice.Loop = Loop;
            Control(voice);
        }
        foreach (var shot in oneShots)
            Control(shot);
    }

    void Control(Voice playing) => (playing.Volume, playing.Pitch, playing.IsPaused) = (Volume, Pitch, IsPaused);
}
