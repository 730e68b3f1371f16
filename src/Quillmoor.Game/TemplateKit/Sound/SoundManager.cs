/*
 * Plays configured sounds by id, giving each play its own audio source and an entry in one shared
 * list. Play adds entries, while both Stop methods and the per-frame update remove them through
 * StopWhere, which also destroys the source. The two switches gate Play by sound type, are saved
 * as booleans, and start or stop sounds when changed.
 */
using System.Text.Json.Nodes;

namespace Tollwick;

/// <summary>Plays sounds by name, each on a source of its own, with a saved switch for music and one for effects.</summary>
public sealed class SoundManager(params IReadOnlyList<SoundManager.SoundInfo> soundInfos) : SaveableManager<SoundManager>
{
    public enum SoundType { SoundEffect, Music }

    const string MusicKey = "is_music_on", SoundEffectsKey = "is_sound_effects_on";

    readonly List<PlayingSound> playingAudioSources = [];

    public bool IsMusicOn { get; private set; } = true;
    public bool IsSoundEffectsOn { get; private set; } = true;

    public override string SaveId => "sound_manager";

    /// <summary>Nothing happens for an unknown id, or while the sound's kind is switched off.</summary>
    public void Play(string id, bool loop = false, float playDelay = 0)
    {
        // The first entry wins when two share an id. Because the switch is tested here, StartLoops
        // can pass sounds whose type is off.
        if (soundInfos.FirstOrDefault(info => info.id == id) is not { } sound || !IsOn(sound.type))
            return;
        var source = Add(new AudioSource { Name = "sound_" + id, Loop = loop, Volume = sound.clipVolume });
        source.Play(sound.audioClip, Math.Max(playDelay, 0));
        // Nothing looks for an earlier play of the same id, so two calls give two sources, and
        // Stop(id) ends both.
        playingAudioSources.Add(new PlayingSound(sound, source));
    }

    public void Stop(string id) => StopWhere(playing => playing.soundInfo.id == id);
    public void Stop(SoundType type) => StopWhere(playing => playing.soundInfo.type == type);

    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        // Without this return, switching on a type that is already on would start a second copy of
        // its loops.
        if (isOn == IsOn(type))
            return;
        // The flag must change before StartLoops runs, because Play refuses a type whose flag is
        // still off.
        if (type == SoundType.Music)
            IsMusicOn = isOn;
        else
            IsSoundEffectsOn = isOn;

        if (isOn)
            StartLoops(soundInfos.Where(info => info.type == type));
        else
            Stop(type);
    }

    public override Dictionary<string, object> Save() => new() { [MusicKey] = IsMusicOn, [SoundEffectsKey] = IsSoundEffectsOn };

    protected override void LoadSaveData(bool exists, JsonNode? saveData)
    {
        (IsMusicOn, IsSoundEffectsOn) = (Read(MusicKey), Read(SoundEffectsKey));

        // Only a stored false switches a type off; a missing save, a missing key or another kind
        // of value reads as on.
        bool Read(string key) => (saveData as JsonObject)?[key]?.GetValueKind() != System.Text.Json.JsonValueKind.False;
    }

    protected override void OnInitialize() => InitSave();

    protected override void OnStart() => StartLoops(soundInfos);

    protected override void OnUpdate() => StopWhere(static playing => !playing.audioSource.IsPlaying);

    bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    void StartLoops(IEnumerable<SoundInfo> sounds)
    {
        foreach (var sound in sounds.Where(info => info.playAndLoopOnStart))
            Play(sound.id, loop: true);
    }

    void StopWhere(Predicate<PlayingSound> match)
    {
        // Each removal changes the list, so the search starts over until nothing matches.
        while (playingAudioSources.Find(match) is { } playing)
        {
            playingAudioSources.Remove(playing);
            playing.audioSource.DestroyNow();
        }
    }

    public sealed record SoundInfo(
        string id, AudioClip audioClip, SoundType type = SoundType.SoundEffect,
        bool playAndLoopOnStart = false, float clipVolume = 1);

    sealed record PlayingSound(SoundInfo soundInfo, AudioSource audioSource);
}
