/*
 * Checks GameTool components in a bare engine: the splash with its dimmer, scaling buttons,
 * switches, and the fitting of canvases and cameras to the screen. Tests spawn the component, send
 * taps or pointer events, and let time pass with Step or Pass before reading its state. The audio
 * field is shared by the splash and button tests, and its table holds one music track and one
 * sound.
 */
using GameTool;

namespace Quillmoor.Game.Tests.Framework;

public sealed class KitComponentTests : BareEngineTest
{
    readonly AudioManager audio = new(new AudioTable
    {
        musicTracksSerializers = [new(eMusicName.SplMusic, new(AudioClip.Load("music/home")))],
        soundTracksSerializers = [new(eSoundName.ButtonClick, new(Sounds.Click))],
    });

    [Fact]
    public void TheSplashGoesOnBehindTheDimmerButOnlyOnceItsBarIsFull()
    {
        var dimmer = new TransistionFX();
        List<string> announcedIn = [];
        Scenes.Register(LoadSceneManager.nameSceneHome, 1, () => new SceneObject());
        Scenes.Spawn(new DontDestroy().With(audio, dimmer, new LoadSceneManager()));
        Scenes.Spawn(new SplSceneManager());
        // Notes which scene is active when the event is raised: still the old one, "Empty", so
        // listeners hear of it before the switch.
        audio.AddListener(eEventType.SceneLoaded, _ => announcedIn.Add(Scenes.Active.Name));
        Pass(1);
        // One second in, the bar is not full, so this tap is ignored: two seconds later the screen
        // is undimmed and the music plays on.
        Run.Tap(Screen.Center);
        Pass(2);
        Assert.Equal((0, true), (dimmer.dim.Alpha, audio.musicSpeaker.IsPlaying));

        Run.Tap(Screen.Center);
        Pass(1);
        // Halfway through the change the screen is fully dark and the music silent; a second later
        // the home scene shows undimmed.
        Assert.Equal((1, 0), (dimmer.dim.Alpha, audio.musicSpeaker.Volume));
        Pass(1);
        Assert.Equal((0, "HomeScene"), (dimmer.dim.Alpha, Scenes.Active.Name));
        Assert.Equal(["Empty"], announcedIn);
    }

    [Fact]
    public void AScalingButtonSinksThenRecoversWithAClickWhileGameTimeIsStopped()
    {
        List<AudioClip> played = [];
        AudioSource.Played += (_, clip) => played.Add(clip);
        // Battle is missing from the table, so asking for it plays nothing, and the click is the
        // only clip recorded.
        Scenes.Spawn(audio).PlayMusic(eMusicName.Battle);
        var button = Scenes.Spawn(new ButtonScaler().Sized(300));
        Time.Scale = 0;
        Step();
        InputQueue.Down(Screen.Center);
        Pass(0.5);
        // The button stays at 0.85 for as long as it is held, even with game time stopped.
        Assert.Equal(0.85f, button.Scale.X);

        InputQueue.Up(Screen.Center);
        Pass(0.5);
        Assert.Equal(Vector2.One, button.Scale);
        Assert.Equal([Sounds.Click], played);
    }

    [Fact]
    public void ASwitchJumpsBeforeItHasStartedAndSlidesAfterwards()
    {
        var toggle = Scenes.Spawn(new ToggleChanger
        {
            bgOffImage = new(),
            bgOnImage = new(),
            handle = new(),
            handleOn = new(),
            onPos = new(40, 0),
        }.Sized(200));
        // Set before the first step, the handle goes straight to its end position, 40.
        toggle.IsOn = true;
        Assert.Equal(40, toggle.handle.AnchoredPosition.X);

        Step();
        Run.Tap(Screen.Center);
        // Right after the tap the handle is strictly between both ends; 0.3 seconds later it is at
        // 0 and the two backgrounds have swapped opacity.
        Assert.InRange(toggle.handle.AnchoredPosition.X, 1, 39);
        Pass(0.3);
        Assert.Equal((0, 0, 1), (toggle.handle.AnchoredPosition.X, toggle.bgOnImage.Alpha, toggle.bgOffImage.Alpha));
    }

    /// <summary>
    /// On a 1080 by 1920 screen, 540 by 1200 could grow 2 times in width but 1.6 in height, so 1.6
    /// wins. For 540 by 720 the limits are 2 and 2.667, so width decides.
    /// </summary>
    [Theory]
    [InlineData(540, 1200, 1.6f, 5)]
    [InlineData(540, 720, 2, 10.667f)]
    public void TheCanvasFollowsTheTighterSide(float width, float height, float zoom, float cameraSize)
    {
        var camera = Scenes.Spawn(new Camera());
        var canvas = Scenes.Spawn(new CanvasFollowDevice(new(width, height)) { protectHorizontal = true });

        Assert.Equal((zoom, Screen.Bounds), (canvas.Scale.X, canvas.ScreenRect));
        Assert.Equal(cameraSize, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void PanelsKeepBelowACutOutAndCamerasMatchAWidth()
    {
        Screen.SafeArea = Screen.Bounds with { Height = 1820 };
        Assert.Equal(Screen.SafeArea, Scenes.Spawn(new SafeAreaTop()).ScreenRect);

        var camera = new MatchWidth();
        camera.Init();
        // World x of 5 must land on the right edge of the screen.
        Assert.Equal(Screen.Width, camera.WorldToScreen(new(5, 0)).X, 0.01f);
    }
}
