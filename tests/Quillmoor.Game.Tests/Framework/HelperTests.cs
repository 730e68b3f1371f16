/*
 * Checks the static Helper functions: delayed and repeated actions, turning, the layout of heaps,
 * and random picks. The timed ones return routines, which run on a spawned Runner while Pass lets
 * time go by. The others are called directly and compared with worked values.
 */
namespace Quillmoor.Game.Tests.Framework;

public sealed class HelperTests : BareEngineTest
{
    readonly List<string> calls = [];

    /// <summary>
    /// Spawned on first use, so tests without routines never create it.
    /// </summary>
    SceneObject Runner => field ??= Scenes.Spawn(new SceneObject());

    [Fact]
    public void OnlyTheRealTimeDelayFiresWhileGameTimeIsStopped()
    {
        Time.Scale = 0;
        Runner.StartRoutine(Helper.StartAction(() => calls.Add("game"), 0.5f));
        Runner.StartRoutine(Helper.StartActionRealTime(() => calls.Add("real"), 0.5f));
        Pass(1);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void RepeatingActionsWaitBeforeEachCallAndReportTheirEnd()
    {
        Runner.StartRoutine(Helper.StartThread(() => calls.Add("never"), 1, () => calls.Add("early")));
        // The stop condition counts "early" as well: after the first second the list holds two
        // entries, the second tick makes three, and the routine ends.
        Runner.StartRoutine(Helper.StartThread(() => calls.Add("tick"), () => calls.Count == 3, () => calls.Add("end"), 1));
        Pass(1.5);
        Assert.Equal(["early", "tick"], calls);
        Pass(5);
        Assert.Equal(["early", "tick", "tick", "end"], calls);
    }

    [Fact]
    public void TurningTakesTheShortWayRound()
    {
        Runner.Rotation = 10;
        Runner.StartRoutine(Helper.DOLocalRotateQuaternion(300, 5, Runner, () => calls.Add("there")));
        Pass(2);
        Assert.Equal(["there"], calls);
        // From 10 to 300 the short way is 70 degrees backwards, to -60. The end is reported
        // although the angle may still be a little short of it.
        Assert.InRange(Runner.Rotation, -60, -52);

        var diagonal = Vector2.Normalize(Vector2.One);
        Assert.True(Vector2.Distance(diagonal, Helper.GetDirectionFromAngle(Vector2.UnitY, 45, new(7, 9))) < 1e-4f);
        Assert.True(Vector2.Distance(-diagonal, Helper.GetDirectionFromAngle_2(Vector2.UnitY, 225, default)) < 1e-4f);
    }

    /// <summary>
    /// Counts up to ten have fixed rows. Eleven is split into two halves of 5 with 1 left over, and
    /// zero or less gives no rows.
    /// </summary>
    [Theory]
    [InlineData(-3, "")]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(2, "2")]
    [InlineData(3, "1 2")]
    [InlineData(4, "2 2")]
    [InlineData(5, "1 2 2")]
    [InlineData(6, "1 2 2 1")]
    [InlineData(7, "1 2 2 2")]
    [InlineData(8, "1 2 3 2")]
    [InlineData(9, "1 2 3 3")]
    [InlineData(10, "2 3 3 2")]
    [InlineData(11, "5 5 1")]
    public void AHeapOfUpToTenHasItsOwnRowsAndALargerOneTwoHalves(int count, string rows) =>
        Assert.Equal(rows, string.Join(' ', Helper.SetPos(count, 8)));

    [Fact]
    public void RowsOfAHeapHoldEveryItem()
    {
        for (int count = 0; count < 200; count++)
            Assert.All((int[])[0, 5, 8, 20], widest => Assert.Equal(count, Helper.SetPos(count, widest).Sum()));
    }

    [Fact]
    public void ShufflesKeepTheirElementsAndDrawsRespectExclusions()
    {
        List<int> sorted = [.. Enumerable.Range(0, 30)], shuffled = [.. sorted];
        shuffled.Shuffle();
        Assert.All([shuffled, Helper.DisruptiveListObject([.. sorted])], mixed =>
        {
            // With 30 elements, the chance that a shuffle restores the sorted order is negligible.
            Assert.NotEqual(sorted, mixed);
            Assert.Equal(sorted, mixed.Order());
        });
        // The upper bound is exclusive and negatives are not drawn, so excluding 0 and 1 leaves
        // just 2. With nothing left, the next call throws.
        Assert.Equal(2, Helper.RandomCustom(-5, 3, [0, 1]));
        Assert.Throws<ArgumentException>(() => Helper.RandomCustom(0, 2, [0, 1]));
        // An exclusion holds only while there is another choice: 4 is picked over 3, but 3 alone
        // is returned anyway. The list form gives 0 when all is excluded.
        Assert.Equal((4, 3, 0), (Helper.RandomUnduplicated(3, [3, 4]), Helper.RandomUnduplicated(3, [3]),
            Helper.RandomUnduplicated([1], [1])));
    }
}
