/*
 * Checks which sounds MusicManager and the sound components start, and at what volume, in a game
 * run by Player. Each AudioSource.Played event adds "source clip" to the played list, so tests
 * compare names and order instead of listening. The handler is attached once the manager is up, so
 * sounds from before that are not in the list. Sounds that a test plays on a source of its own
 * appear there under "Own".
 */
namespace Quillmoor.Game.Tests.Audio;

public sealed class MusicManagerTests : IDisposable
{
    readonly Player player = new();
    readonly List<string> played = [];
    readonly MusicManager music;
    readonly AudioSource ownSource = Scenes.Persistent.Add(new AudioSource { Name = "Own" });

    public MusicManagerTests()
    {
        music = player.Await<MusicManager>();
        AudioSource.Played += (source, clip) => played.Add($"{source.Name} {Path.GetFileName(clip.Name)}");
    }

    /// <summary>
    /// Looked up on each use, so after a restart it gives the profile of the current
    /// GameController.
    /// </summary>
    static UseProfile Profile => GameController.Instance.useProfile;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheSoundSwitchSilencesEveryKindOfSound()
    {
        void PlayEveryKind()
        {
            player.Step(2);
            music.PlayBtnClick();
            music.PlayWinSound();
            music.PlaySoundGem();
            music.PlayOneShot(Sounds.Reward, MusicManager.SourceAudio.UI);
            music.PlayOneShot(Sounds.ChestOpen, ownSource, 1);
            music.PlayOneShot(NameMusic.Mi);
            music.PlayShotPiano(ownSource);
        }

        Profile.OnSound = false;
        PlayEveryKind();
        // The list must still be empty here, as the check below compares it whole with the second
        // round alone.
        Assert.Empty(played);

        Profile.OnSound = true;
        PlayEveryKind();
        // The single NameMusic.Mi call accounts for two entries, piano-3 on both Effect and Notes.
        Assert.Equal(
            ["UI click", "Effect win", "Effect gem", "Own chest-open", "Effect piano-3", "Notes piano-3", "Own piano-1"], played);
    }

    [Fact]
    public void MusicThatIsSwitchedOffRunsAtNoVolumeUntilItIsSwitchedOn()
    {
        Assert.Equal(0.15f, music.musicSource.Volume);
        Profile.OnMusic = false;
        var restarted = player.Restart().Await<MusicManager>();

        restarted.PlayBGHomeMusic();
        // The music does run while switched off, only at volume 0, so switching it on needs no new
        // call to play.
        Assert.Equal((true, 0f), (restarted.IsMusicPlaying(), restarted.musicSource.Volume));

        Profile.OnMusic = true;
        Assert.Equal((restarted.BGHomeMusic, 0.7f), (restarted.musicSource.Clip, restarted.musicSource.Volume));
    }

    [Fact]
    public void AskingForTheCurrentMusicDoesNotRestartIt()
    {
        music.PlayMusic(music.SadGamePlayMusic);
        music.PlayMusic(music.SadGamePlayMusic);
        music.RandomizeMusic(music.SadGamePlayMusic);
        music.RandomizeMusic(music.BGMusic);

        // Four requests give two entries: the second and third name the clip that is already
        // playing.
        Assert.Equal(["Music story-sad", "Music colouring"], played);
        Assert.Equal(1, music.musicSource.Volume);
    }

    [Fact]
    public void ThePianoDropsHurriedNotesStartsOverAndOutlastsAClockSetBack()
    {
        var scale = music.pianoDatas[0].clips;
        // One round more than there are notes, to reach the first note again. The second call of
        // each round follows with no time between and is dropped. After the fourth round the clock
        // goes back an hour, and the next note must sound all the same.
        for (int i = 0; i <= scale.Count; i++)
        {
            music.PlayShotPiano(ownSource);
            music.PlayShotPiano(ownSource);
            player.Now += TimeSpan.FromSeconds(i == 3 ? -3600 : 0.2);
        }

        Assert.Equal(scale.Append(scale[0]).Select(clip => $"Own {Path.GetFileName(clip.Name)}"), played);
    }

    [Fact]
    public void ComponentsSoundWhenShownClickedOrToggled()
    {
        var toggle = new Toggle().With(new PlaySoundOnClick(Sounds.ChestOpen));
        var button = new Button().With(new PlaySoundOnClick(Sounds.Click), new PlayOnAwake(Sounds.Reward));
        Scenes.Persistent.Add(new Canvas().With(toggle, button));

        button.SetActive(false);
        button.SetActive(true);
        button.OnClick(default);
        toggle.OnClick(default);

        // The first reward sounds when the canvas is added, the second when the button is shown
        // again.
        Assert.Equal(["Effect reward", "Effect reward", "Effect click", "Effect chest-open"], played);
    }
}
