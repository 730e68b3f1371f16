/*
 * Holds the shipped audio files to rules of naming, loudness and clean endings. ClipsIn turns the
 * content listing into clip names, which feed the theory and the loops, and each clip is then
 * played through the listener's mixer and measured as frames.
 */
using static Quillmoor.Game.Tests.Audio.Listener;

namespace Quillmoor.Game.Tests.Audio;

public sealed class ShippedSoundTests : IDisposable
{
    readonly Listener listener = new();
    readonly AudioSource source = Scenes.Spawn(new AudioSource());

    public static TheoryData<string> Music => [.. ClipsIn("audio/music")];

    public void Dispose() => listener.Dispose();

    [Fact]
    public void TheClipsThatTheGameNamesAreTheClipsThatShip()
    {
        var manager = new MusicManager();
        // Reflection gathers the public fields and properties, and OfType drops nulls and whatever
        // is not a clip. As both lists are compared whole, a file that nothing names fails just as
        // a name without a file does.
        var named = typeof(MusicManager).GetFields().Select(field => field.GetValue(manager))
            .Concat(typeof(Sounds).GetProperties().Select(property => property.GetValue(null)))
            .OfType<AudioClip>()
            .Union(manager.pianoDatas.SelectMany(piano => piano.clips));

        Assert.Equal(ClipsIn("audio").Order(), named.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void EffectsAreAudibleLeaveHeadroomAndDieAway() => Assert.All(ClipsIn("audio/effects"), name =>
    {
        source.Play(AudioClip.Load(name));
        var frames = listener.Hear(source.Clip!.Length);

        Assert.InRange(Peak(frames), 0.05f, 0.8f);
        // The last 50 frames must be almost silent, or the clip would end in a click.
        Assert.InRange(Peak(frames[^50..]), 0, 0.002f);
    });

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicIsEvenlyLoudAndLoopsWithoutAClick(string name)
    {
        source.Loop = true;
        source.Play(AudioClip.Load(name));
        // The first frame of the second pass.
        int seam = FramesIn(source.Clip!.Length);
        var frames = listener.Hear(source.Clip.Length + 0.5);

        Assert.InRange(source.Clip.Length, 20, 60);
        Assert.InRange(Peak(frames), 0.4f, 0.8f);
        // Mean power of the two channels in decibels, where a constant 1 on both gives 0; the
        // range is a mean square of about 0.013 to 0.025.
        Assert.InRange(10 * Math.Log10(frames.Average(frame => frame.LengthSquared() / 2)), -19, -16);
        Assert.InRange(Roughness(frames[(seam - 20)..(seam + 20)]), 0, 0.015f);
        Assert.Equal(frames[..1000], frames[seam..(seam + 1000)]);
    }

    /// <summary>
    /// For example, "audio/effects/piano-1.ogg" becomes "effects/piano-1", the form that
    /// AudioClip.Load takes.
    /// </summary>
    static IEnumerable<string> ClipsIn(string folder) =>
        Content.List(folder).Select(path => path["audio/".Length..^".ogg".Length]);
}
