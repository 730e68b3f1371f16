using Quillmoor.Desktop;

namespace Quillmoor.Desktop.Tests;

public class ButtonStampsTests
{
    /// <summary>Edges as the window hears them: P or R, then the server's stamp in milliseconds; * marks a copy.</summary>
    [Theory]
    // A click within one millisecond, then its copy replayed by a window manager.
    [InlineData("P100 R100 *P100 *R100 P900 R900")]
    // A quick click whose release came while the press was held: the copy carries the release's stamp.
    [InlineData("P100 R101 *P101 *R101 P900 R901 *P901 *R901")]
    // The same press heard from the core pointer and from the input device.
    [InlineData("P100 *P100 R150 *R150")]
    // A double click is two presses.
    [InlineData("P100 R160 P240 R300")]
    // A copy that comes before the release.
    [InlineData("P100 *P100 R180 P700 R780")]
    public void Only_new_edges_get_through(string heard)
    {
        var stamps = new ButtonStamps();
        foreach (var edge in heard.Split(' '))
        {
            bool copy = edge.StartsWith('*');
            var rest = edge.TrimStart('*');
            Assert.True(stamps.IsNew(rest[0] == 'P', long.Parse(rest[1..])) != copy, $"{edge} in {heard}");
        }
    }
}
