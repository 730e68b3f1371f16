/*
 * Plays sounds through an AudioMixer with no device behind it: a test starts a source, pulls
 * frames with listener.Hear and judges them by peak or roughness. Successive pulls continue one
 * another, so a change between two of them is heard from the second on. The listener has to be
 * built before the source, since it starts the run and sets AudioMixer.Output.
 */
using static Quillmoor.Game.Tests.Audio.Listener;

namespace Quillmoor.Game.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    readonly Listener listener = new();
    readonly AudioSource source = Scenes.Spawn(new AudioSource { Clip = AudioClip.Load("effects/piano-1") });

    public void Dispose() => listener.Dispose();

    [Fact]
    public void VolumePitchAndDelayShapeWhatIsHeard()
    {
        source.Play();
        var plain = listener.Hear(2);

        (source.Volume, source.Pitch) = (0.5f, 2);
        source.Play(delay: 0.25f);

        Assert.True(Peak(plain) > 0.05f);
        Assert.Equal(0, Peak(listener.Hear(0.25)));
        // At double pitch, frame n is frame 2n of the plain take, so two plain seconds fill this
        // one.
        Assert.Equal(plain.Where((_, i) => i % 2 == 0).Select(frame => frame * 0.5f), listener.Hear(1));
    }

    [Fact]
    public void OneShotsAddUpWithoutClippingWhileAPlayReplacesTheLast()
    {
        source.Play();
        float single = Peak(listener.Hear(2));

        source.Play();
        source.Play();
        source.PlayOneShot(source.Clip!);
        // The second Play replaces the first, which leaves one play and one one-shot: twice the
        // single peak.
        Assert.Equal(2 * single, Peak(listener.Hear(2)), 4);

        for (int i = 0; i < 30; i++)
            source.PlayOneShot(source.Clip!);
        Assert.InRange(Peak(listener.Hear(2)), 0.9f, 1);
    }

    [Fact]
    public void PausingKeepsThePlaceAndHidingSilencesBothWithoutAClick()
    {
        source.Play();
        var heard = listener.Hear(0.1).ToList();
        source.Pause();
        heard.AddRange(listener.Hear(3));
        // The pause comes at 0.1 s, which leaves 0.02 s to fade out.
        Assert.Equal(0, Peak(heard[FramesIn(0.12)..]));

        source.Resume();
        heard.AddRange(listener.Hear(0.1));
        Assert.True(Peak(heard[^500..]) > 0.05f);

        source.SetActive(false);
        heard.AddRange(listener.Hear(0.1));
        Assert.Equal(0, Peak(heard[^FramesIn(0.08)..]));
        // Starting at 0.09 s skips the note's own attack but takes in the pause, the resume and
        // the hiding.
        Assert.InRange(Roughness([.. heard[FramesIn(0.09)..]]), 0, 0.005f);
    }

    [Fact]
    public void ASourceKeepsTimeWithoutASoundDevice()
    {
        AudioMixer.Output = null;
        source.Play(delay: 1);
        source.Pause();
        Assert.False(source.IsPlaying);
        // Time spent paused must not use up the delay, so the full second is still due after
        // Resume.
        listener.Run.Wait(10);

        source.Resume();
        double resumedAt = Time.RealNow;
        while (source.IsPlaying)
            Runtime.Step();

        Assert.Equal(1 + source.Clip!.Length, Time.RealNow - resumedAt, tolerance: Time.RealDelta);
    }

    [Fact]
    public void AMissingClipIsReportedAndTheOthersPlayOn()
    {
        source.Play();
        source.PlayOneShot(AudioClip.Load("effects/no-such-clip"));

        Assert.True(Peak(listener.Hear(0.1)) > 0.05f);
        Runtime.Step();
        Assert.Contains("no-such-clip", Assert.Single(listener.Run.Logged));
    }
}
