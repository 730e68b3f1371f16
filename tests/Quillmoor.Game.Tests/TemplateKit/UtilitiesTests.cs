/*
 * Pins down exact results of the Utilities helpers, edge cases included, and the default that a
 * settings singleton makes when it has no resource. The tests do not depend on each other; the
 * file searches work in a small tree written to DataFolder.
 */
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class UtilitiesTests : BareEngineTest
{
    [Fact]
    public void JsonIsCompactAndCanBeMadeReadyForEmbedding()
    {
        var data = new Dictionary<object, object> { [7] = new List<object> { true, 1.5f, 'c', "a\"\n" } };
        Assert.Equal("""{"7":[true,1.5,"c","a\"\n"]}""", Utilities.ConvertToJsonString(data));
        Assert.Equal("""[\"a\"]""", Utilities.ConvertToJsonString(new List<string> { "a" }, addQuoteEscapes: true));
    }

    [Fact]
    public void NumbersAndText()
    {
        Assert.Equal((6, 1, 7), (Utilities.GCD(12, 18), Utilities.GCD(0, 5), Utilities.GCD(7, 7)));
        // The fraction is dropped, not rounded, and minutes run past 59 instead of turning into
        // hours.
        Assert.Equal(("01:15", "60:00"), (Utilities.FormatTimer(75.9f), Utilities.FormatTimer(3600)));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Utilities.CalculateMD5Hash("abc"));
        Assert.Equal(Vector2.UnitY, Utilities.Rotate(Vector2.UnitX, 90));
    }

    /// <summary>
    /// Order does not matter, but both lists are changed. The rows fit a walk from the end of the
    /// first list that removes matches and stops at the first miss: 12 against 32 loses its 2,
    /// while 12 against 13 misses at once and loses nothing. Lists of unequal length stay whole.
    /// </summary>
    [Theory]
    [InlineData("122", "212", true, "", "")]
    [InlineData("12", "32", false, "1", "3")]
    [InlineData("12", "13", false, "12", "13")]
    [InlineData("1", "11", false, "1", "11")]
    public void ComparingListsConsumesWhatMatched(string first, string second, bool same, string left1, string left2)
    {
        List<char> list1 = [.. first], list2 = [.. second];
        Assert.Equal(same, Utilities.CompareLists(list1, list2));
        Assert.Equal((left1, left2), (string.Concat(list1), string.Concat(list2)));
    }

    [Fact]
    public void OneSearchGoesDeepFirstAndTheOtherWideFirst()
    {
        DataFolder.Write("tree/a/deep/leaf.txt", "");
        DataFolder.Write("tree/b/leaf.txt", "");
        string root = DataFolder.PathOf("tree");

        Assert.Contains("deep", Utilities.FindFile("leaf", root));
        Assert.Equal([false, true], Utilities.GetFilesRecursively(root, "*.txt").Select(file => file.Contains("deep")));
        Assert.Empty(Utilities.GetFilesRecursively(root + "-missing", "*"));
    }

    [Fact]
    public void SettingsWithoutAResourceAreOneDefaultAsset()
    {
        Assert.Same(Absent.Instance, Absent.Instance);
        // Instance was read twice, yet its creation is logged once.
        Assert.Equal(["Creating ScriptableObject: Resources/Absent.asset"], Logged);
    }

    sealed class Absent : SingletonScriptableObject<Absent>;
}
