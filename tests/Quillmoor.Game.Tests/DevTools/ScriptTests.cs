/*
 * Plays short scripts against a Player and checks their output, their effects and the message of a
 * line that fails. Play splits the text into lines and runs them in one go on the shared player.
 * The failures tried here come out as a PlaytestException that starts with the line's number,
 * counted from 1, and its text.
 */
namespace Quillmoor.Game.Tests.DevTools;

public sealed class ScriptTests : IDisposable
{
    readonly Player player = new();
    readonly StringWriter output = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryCommandPlays()
    {
        string shot = Path.Combine(player.Folder, "shots", "a board.png");
        Play($"""
            # a comment
            config greeting good day
            home
            pref mark 2.5
            network off
            network on
            clock 2
            wheel 270 600 -1
            drag 270 500 270 800 0.1
            wait 2
            tap #10008-1
            paint 10
            type nothing listens
            pick nowhere.png
            shot {shot}
            restart
            pref mark
            home
            dump
            tap 1 1
            monkey 3
            """);

        // The first output is that of the bare pref after the restart, so 2.5 has outlived the
        // restart and the lines before it printed nothing.
        Assert.StartsWith($"mark=2.5{output.NewLine}scenes: Home", output.ToString());
        Assert.Equal((14, "good day"), (player.Now.Hour, RemoteConfigController.GetStringConfig("greeting", "")));
        Assert.Equal(540, ImageFile.Read(shot).Texture?.Width);
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("expect")]
    [InlineData("expect Nowhere")]
    [InlineData("tap #nothing")]
    [InlineData("wait NaN")]
    [InlineData("wait -1")]
    [InlineData("clock 1e20")]
    [InlineData("shot")]
    [InlineData("cells")]
    public void ALineThatDoesNotHoldIsNamed(string line) =>
        Assert.StartsWith($"line 2 ({line}): ", Assert.Throws<PlaytestException>(() => Play($"wait 0.1\n{line}")).Message);

    [Fact]
    public void InputThatStaysBlockedForThirtySecondsFailsTheLine()
    {
        player.Home();
        WaitingBox.Setup().ShowWaiting(useTimeout: false);
        Assert.StartsWith("line 2 (wait 20): Input was blocked for 30 s",
            Assert.Throws<PlaytestException>(() => Play("wait 15\nwait 20")).Message);
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheLineInWhichItCame()
    {
        Scenes.Spawn(new SceneObject()).After(0.5, () => throw new InvalidOperationException("boom"));
        var failure = Assert.Throws<PlaytestException>(() => Play("wait 0.1\nwait 1"));
        Assert.StartsWith("line 2 (wait 1): The game threw", failure.Message);
        Assert.Contains("boom", failure.Message);
    }

    void Play(string script) => new Script(player, output).Run(script.Split('\n'));
}
