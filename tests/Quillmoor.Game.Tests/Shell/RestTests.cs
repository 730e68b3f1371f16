/*
 * Checks that a home screen left alone for five seconds reports a nonzero number of frames at
 * rest.
 */
namespace Quillmoor.Game.Tests.Shell;

public sealed class RestTests
{
    [Fact]
    public void TheHomeAtRestLetsTheWindowWait()
    {
        using var player = HomePlay.Undisturbed();
        player.Wait(5);
        Assert.NotEqual(0, Runtime.FramesAtRest());
    }
}
