/*
 * Checks that sounds start, end and obey their switches, judged by the names of the AudioSource
 * objects in the scene. Open builds the same pair for both tests, a click and a tune that loops
 * from the start, and steps once so that the tune has begun. The second test opens a new manager
 * after a restart, so its first silence comes from the saved switch.
 */
using Tollwick;
using static Tollwick.SoundManager;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class SoundManagerTests : BareEngineTest
{
    static string Sounding => string.Join(' ', Scenes.FindAll<AudioSource>().Select(source => source.Name));

    [Fact]
    public void AClickSoundsOnceAndMusicLoopsUntilStopped()
    {
        var sounds = Open();
        var button = Scenes.Spawn(new Button().Sized(100).With(new ButtonSound("click")));
        Logged.Clear();
        // An id that was never registered must neither sound nor log; the empty Logged at the end
        // shows the latter.
        sounds.Play("unknown");
        Step();
        Run.Tap(button.Position);
        Assert.Equal("sound_tune sound_click", Sounding);
        Pass(10);
        Assert.Equal("sound_tune", Sounding);
        sounds.Stop("tune");
        Assert.Empty(Sounding);
        Assert.Empty(Logged);
    }

    [Fact]
    public void ASwitchSilencesItsOwnKindAndSurvivesARestart()
    {
        var sounds = Open();
        sounds.Play("click", loop: true);
        sounds.SetSoundTypeOnOff(SoundType.Music, false);
        Assert.Equal("sound_click", Sounding);
        Restart();
        Assert.Equal("""{"is_music_on":false,"is_sound_effects_on":true}""",
            File.ReadAllText(SaveManager.GetSaveFilePath("sound_manager")));

        sounds = Open();
        Assert.Empty(Sounding);
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        // Switching on what is already on must not start a second tune, which would show as a
        // repeated name.
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        sounds.SetSoundTypeOnOff(SoundType.SoundEffect, false);
        sounds.Play("click");
        Assert.Equal("sound_tune", Sounding);
    }

    SoundManager Open()
    {
        Scenes.Spawn(new SaveManager());
        var sounds = Scenes.Spawn(new SoundManager(
            new("click", Sounds.Click), new("tune", Sounds.Reward, SoundType.Music, playAndLoopOnStart: true)));
        Step();
        return sounds;
    }
}
