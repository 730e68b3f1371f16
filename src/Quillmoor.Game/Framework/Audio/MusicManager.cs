/*
 * Plays music and sounds under the player's music and sound switches. Named effects go through
 * PlaySingle, which replaces, or PlayOneShot, which overlaps; both ask SwitchedOn for a source and
 * get null when the switch is off. Background tracks go straight to musicSource and rely on its
 * volume for silence, so Init has to set the volumes first. PlayMusic and RandomizeMusic share
 * ChangeMusic, which ignores a repeat of its last clip.
 */
namespace Quillmoor.Game.Framework;

/// <summary>All the game's music and sounds, by name, under the player's two switches. Lives on the hub.</summary>
public sealed partial class MusicManager : SceneObject
{
    public enum SourceAudio
    {
        Music,
        Effect,
        UI,
    }

    const string MASTER_KEY = "MASTER_KEY";
    const float StartMusicVolume = 0.15f;
    const float delayTime = 0.5f, lowPitchRange = 0.95f, highPitchRange = 1.05f;
    const double NamedNoteGap = 0.01;

    AudioClip? _currentMusic;
    double timmeMusic;
    /// <summary>
    /// Starts at DateTime.MinValue, so the first piano note passes the gap test.
    /// </summary>
    DateTime oldTime;

    public float MusicVolume => IsMusicOn ? 1 : 0;
    public float SoundVolume => IsSoundOn ? 1 : 0;
    public float MasterVolume => Prefs.GetFloat(MASTER_KEY);

    static bool IsMusicOn => Hub.useProfile.OnMusic;
    static bool IsSoundOn => Hub.useProfile.OnSound;

    public void Init()
    {
        // Comes to 0.15 with music on and 0 with it off. PlayMusic raises it to 1 when it changes
        // the clip with music on.
        musicSource.Volume = StartMusicVolume * MusicVolume;
        effectSource.Volume = SoundVolume;
    }

    public void PlayClickSound() => PlaySingle(clickSound, SourceAudio.UI);
    public void PlayBtnClick() => PlayClickSound();
    public void PlayProgress() => PlaySingle(progressComplete, SourceAudio.UI);
    public void PlaySoundCompleteColor() => PlaySingle(soundCompleteColor, SourceAudio.UI);
    public void PlayTextTypingSound() => PlaySingle(textTypingSound, SourceAudio.UI);
    public void PlayDialoguePopupSound() => PlaySingle(dialoguePopupSound, SourceAudio.UI);
    public void PlayWinSound() => PlaySingle(winMusic);
    public void PlayBtnClaim() => PlaySingle(soundClaim);
    public void PlayUseItem() => PlaySingle(soundUseItem);
    public void PlayDoneStorySound() => PlaySingle(DonStoryMusic);
    public void PlayDonePiecesSound() => PlaySingle(DonePiece1Music);
    public void PlayFixItemSound() => PlaySingle(fixItemMusic);
    /// <summary>
    /// A one-shot, so that gem sounds in quick succession overlap and do not cut each other off.
    /// </summary>
    public void PlaySoundGem() => PlayOneShot(soundGem);
    public void PlaySoundPigGem() => PlayOneShot(soundPigGem);

    // Background music runs even while switched off, at no volume, so that switching it on is heard at once.
    public void PlayBGMusic() => musicSource.Play(BGMusic);
    public void PlayEventFarmBuilding_BackgroundMusic() => musicSource.Play(eventFarmBuilding_BackgroundMusic);
    public void PlayFunnyGameplaySceneBackgroundMusic() => musicSource.Play(FunnyGamePlayMusic);
    public void PlaySadGameplaySceneBackgroundMusic() => musicSource.Play(SadGamePlayMusic);

    public void PlayBGHomeMusic() =>
        musicSource.Play(RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_EVENT_NOEL, false) ? soundNoel : BGHomeMusic);

    public void StopMusic() => musicSource.Stop();
    public void PauseMusic() => musicSource.Pause();
    public void PauseBGMusic() => PauseMusic();
    public void UnPauseMusic() => musicSource.Resume();
    public void ResumeBGMusic() => UnPauseMusic();
    public bool IsMusicPlaying() => musicSource.IsPlaying;
    public void SetMusicVolume(float volume) => musicSource.Volume = volume;
    public void SetSoundVolume(float volume) => effectSource.Volume = volume;

    /// <summary>Replaces what the source is playing.</summary>
    public void PlaySingle(AudioClip? clip, SourceAudio source = SourceAudio.Effect)
    {
        if (clip is not null)
            SwitchedOn(source)?.Play(clip);
    }

    /// <summary>Plays over what the source is playing. The interface source takes no one-shots.</summary>
    public void PlayOneShot(AudioClip? clip, SourceAudio source = SourceAudio.Effect)
    {
        if (clip is not null && source != SourceAudio.UI)
            SwitchedOn(source)?.PlayOneShot(clip);
    }

    /// <summary>
    /// Works on the caller's source and not through SwitchedOn, so it tests the switch itself. The
    /// volume set here stays on that source.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, AudioSource source, float volume)
    {
        if (!IsSoundOn)
            return;
        source.Volume = volume;
        source.Play(clip);
    }

    public void PlayOneShot(NameMusic name)
    {
        // A dropped note leaves timmeMusic alone, so the 0.01 seconds count from the last note
        // that sounded.
        if (!IsSoundOn || !clips.TryGetValue(name, out var note) || Time.Now - timmeMusic < NamedNoteGap)
            return;
        effectSource.Play(note.audioClip);
        noteSource.PlayOneShot(note.audioClip);
        timmeMusic = Time.Now;
    }

    /// <summary>Plays the next note of the scale. A note that comes too soon after the last is dropped.</summary>
    public void PlayShotPiano(AudioSource source)
    {
        var (piano, now) = (pianoDatas[0], Clock.Now);
        // The gap counts either way, or setting the clock back would silence the piano until it caught up.
        if (!IsSoundOn || (now - oldTime).Duration().TotalSeconds <= piano.timer)
            return;
        // pianoCurrent is kept in GameData and points one past the note just played. With 14 clips
        // it stands at 14 after the last one and wraps to 0 here, so degree 2 is followed by the
        // keynote.
        if (GameData.pianoCurrent >= piano.clips.Count)
            GameData.pianoCurrent = 0;
        source.Play(piano.clips[GameData.pianoCurrent++]);
        oldTime = now;
    }

    public void PlayMusic(AudioClip? clip)
    {
        // A null or repeated clip ends here and leaves both volumes as they are.
        if (!ChangeMusic(clip))
            return;
        musicSource.Volume = MusicVolume;
        effectSource.Volume = SoundVolume;
    }

    public void RandomizeMusic(params IReadOnlyList<AudioClip?> choices) => ChangeMusic(AnyOf(choices));

    /// <summary>
    /// The pitch shifts by up to 5% either way, so that a repeated effect does not sound identical
    /// each time.
    /// </summary>
    public void RandomizeSfx(params IReadOnlyList<AudioClip?> choices)
    {
        effectSource.Clip = AnyOf(choices);
        effectSource.Pitch = Rng.Range(lowPitchRange, highPitchRange);
        effectSource.Play();
    }

    /// <summary>
    /// ElementAtOrDefault gives null, not an exception, for an index outside the list, and
    /// ChangeMusic ignores null.
    /// </summary>
    static AudioClip? AnyOf(IReadOnlyList<AudioClip?> choices) => choices.ElementAtOrDefault(Rng.Range(0, choices.Count));

    bool ChangeMusic(AudioClip? clip)
    {
        // Playing the same clip again would interrupt it and start it over.
        if (clip is null || clip == _currentMusic)
            return false;
        musicSource.Play(_currentMusic = clip, delayTime);
        return true;
    }

    /// <summary>
    /// Null means switched off, and the callers then skip the sound with "?.". This holds back new
    /// sounds only; one that is already playing is not stopped.
    /// </summary>
    AudioSource? SwitchedOn(SourceAudio source) => source switch
    {
        SourceAudio.Music => IsMusicOn ? musicSource : null,
        SourceAudio.UI => IsSoundOn ? soundUISource : null,
        _ => IsSoundOn ? effectSource : null,
    };
}
