/*
 * Checks that a dictionary survives storage as a list of key and value pairs, and how it treats
 * repeated keys.
 */
using System.Text.Json;
using Quillmoor.Game.TemplateKit;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class SerializedDictTests : BareEngineTest
{
    /// <summary>
    /// Values are the positions in the string. In AAAAAAB the first A counts, the repeat at 1 is
    /// reported and kept in the list, and the further ones are dropped, giving AAB.
    /// </summary>
    [Theory]
    [InlineData("ABAA", "ABA", 2)]
    [InlineData("AAAAAAB", "AAB", 1)]
    public void ARepeatedKeyIsReportedOnceAndItsFirstValueWins(string stored, string kept, int index)
    {
        string json = JsonSerializer.Serialize(new { list = stored.Select((key, value) => new { key, value }) });
        var loaded = JsonSerializer.Deserialize<SerializedDict<char, int>>(json)!;

        Assert.Equal((0, 2), (loaded['A'], loaded.Count));
        Assert.Equal(kept, string.Concat(loaded.list.Select(pair => pair.key)));
        Assert.Contains($"INDEX OF: {index}<", Assert.Single(Logged));
    }

    [Fact]
    public void EditsReachTheStoredFormWhenItIsWritten()
    {
        var dictionary = new SerializedDict<string, int> { { "a", 1 }, { "a", 2 }, { "b", 3 } };
        // The key alone decides: b goes although its value is 3, not 99. The list stays empty
        // until the dictionary is serialised.
        Assert.True(dictionary.Remove(KeyValuePair.Create("b", 99)));
        Assert.Empty(dictionary.list);

        Assert.Equal("""{"list":[{"key":"a","value":1}]}""", JsonSerializer.Serialize(dictionary));
        Assert.Equal(["The dictionary already contains the key a"], Logged);
    }
}
