/*
 * Checks how a skeleton plays clips on its tracks, with one arm and two clips of one second. Key
 * values are added to the arm's rest pose of X 10 and rotation 30: "reach" ends at X 110 and
 * rotation 50, while "wave" turns from 20 to 40. Play starts a clip on track 0 and notes its name
 * in ended when it completes.
 */
namespace Quillmoor.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// Has to stay the first field: initializers run from top to bottom and before the constructor,
    /// which spawns into this run.
    /// </summary>
    readonly BareRun run = new();
    readonly Widget arm = new() { AnchoredPosition = new Vector2(10, 0), Rotation = 30 };
    readonly Skeleton skeleton;
    readonly List<string> ended = [];

    public SkeletonTests() => skeleton = Scenes.Spawn(new Skeleton().With(arm).WithClips(
        new AnimationClip("reach").MoveX(arm, (1, 100, Ease.Linear)).Rotate(arm, (0.5f, 20)),
        new AnimationClip("wave").Rotate(arm, (0, -10), (1, 10, Ease.Linear))));

    public void Dispose() => run.Dispose();

    [Fact]
    public void AClipMovesFromTheRestPoseHoldsItsEndAndIsUndoneByClearing()
    {
        Play("reach", loop: false);
        run.Wait(0.5);
        // Half of the linear move by 100, added to the rest position of 10.
        Assert.Equal(60, arm.AnchoredPosition.X, 0.01);
        run.Wait(2);
        Assert.Equal((110, 50), (arm.AnchoredPosition.X, arm.Rotation));
        Assert.Equal(["reach"], ended);

        skeleton.ClearTracks();
        Assert.Equal((10, 30), (arm.AnchoredPosition.X, arm.Rotation));
    }

    [Fact]
    public void ALoopReportsEachTimeRoundAndGivesWayToItsQueueAtTheEndOfOne()
    {
        Play("wave", loop: true);
        run.Wait(2.5);
        skeleton.AddAnimation(0, "reach", loop: false);
        run.Wait(0.4);
        // At 2.9 seconds the third round is still going, so the queued clip has not touched the
        // arm.
        Assert.Equal(10, arm.AnchoredPosition.X);
        run.Wait(0.6);
        Assert.Equal(60, arm.AnchoredPosition.X, 0.01);
        // The rounds end at 1, 2 and 3 seconds; "reach" then has half a second behind it. It was
        // queued without a callback and so is not noted.
        Assert.Equal(["wave", "wave", "wave"], ended);
    }

    [Fact]
    public void TheHigherTrackWinsWhereTwoMoveTheSameThing()
    {
        // Set first, so that the track's number decides and not the order of the calls. "wave"
        // gives the rotation of 40 and "reach", alone in moving X, the 110.
        skeleton.SetAnimation(1000, "wave", loop: false);
        skeleton.SetAnimation(0, "reach", loop: false);
        run.Wait(1);
        Assert.Equal((110, 40), (arm.AnchoredPosition.X, arm.Rotation));
    }

    [Fact]
    public void AReplacedClipNeverReportsAndACallbackMayStartTheNext()
    {
        Play("wave", loop: false);
        skeleton.SetAnimation(0, "reach", loop: false).OnComplete(() =>
        {
            // The callback clears the very track that is reporting. The first "reach" notes
            // nothing itself, so the one entry comes from the second, which ends at 2 seconds.
            skeleton.ClearTracks();
            Play("reach", loop: false);
        });
        run.Wait(3);
        Assert.Equal(["reach"], ended);
    }

    void Play(string name, bool loop) => skeleton.SetAnimation(0, name, loop).OnComplete(() => ended.Add(name));
}
