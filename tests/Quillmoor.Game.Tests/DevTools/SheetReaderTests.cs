/*
 * Checks the two CSV parsers, the filling of objects from their rows, and the download of a sheet.
 * The download tests talk to a listener on this machine: Listen points the phone's sheet address
 * at it, and Answer serves a single request on another thread while the test's own thread waits in
 * the reader. Parsed tables are compared as text made by Describe, with rows parted by a bar and
 * cells by a semicolon.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillmoor.Game.DevTools;

namespace Quillmoor.Game.Tests.DevTools;

public sealed class SheetReaderTests : BareEngineTest
{
    /// <summary>
    /// This parser keeps commas and line breaks inside quotes, turns a doubled quote into one, and
    /// takes the first of two columns with one name. A line break at the end yields a last row with
    /// a single empty cell.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n1, 2\r\n", "a=1;b= 2|a=")]
    [InlineData("a,b\nx,\"1,5\n6\"", "a=x;b=1,5\n6")]
    [InlineData("a,b\n\"say \"\"hi\"\"\",\"\"", "a=say \"hi\";b=")]
    [InlineData("a,a\n1,2,surplus", "a=1")]
    public void TheQuotingParser(string text, string rows) => Assert.Equal(rows, Describe(CSVOnlineReader.ReadNew(text)));

    /// <summary>
    /// Here quotes are stripped from the header but kept in cells, a row whose first cell is empty
    /// is skipped, and the later of two equal columns wins.
    /// </summary>
    [Theory]
    [InlineData("\"a\",b\r\n\"1\",2,3\r\n,skipped\r\n4", "a=\"1\";b=2|a=4")]
    [InlineData("a,a\n1,2", "a=2")]
    [InlineData(null, "")]
    public void TheSimpleParser(string? text, string rows) => Assert.Equal(rows, Describe(CSVOnlineReader.Read(text)));

    [Fact]
    public void ABadCellSpoilsOnlyItsOwnField()
    {
        var row = CSVOnlineReader.Create<Row>(new() { ["count"] = "many", ["share"] = "0.5", ["name"] = "owl", ["other"] = "" });
        Assert.Equal((-1, 0.5f, "owl"), (row.count, row.share, row.name));
    }

    [Fact]
    public void NumbersAreReadWithAPointAndTheCallersCultureIsLeftAlone()
    {
        var caller = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. Under the clone 0.5 would be
        // read as 5, the point passing for a separator of thousands.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // As some cultures write them: a decimal comma, a point between thousands, and a true minus sign.
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        comma.NumberFormat.NegativeSign = "\u2212";
        try
        {
            CultureInfo.CurrentCulture = comma;
            var row = CSVOnlineReader.ReadNew("count,share,Boom\n-3,0.5,-4").Single();
            Assert.Same(comma, CultureInfo.CurrentCulture);
            var filled = CSVOnlineReader.Create<Row>(row);
            Assert.Equal((-3, 0.5f, -4), (filled.count, filled.share, ScanLevel.From(row).boomLevel));
        }
        finally
        {
            CultureInfo.CurrentCulture = caller;
        }
    }

    [Fact]
    public async Task LevelsAreReadFromTheServiceWithTheIdEscaped()
    {
        using var server = Listen();
        var request = Answer(server, "200 OK", "Boom,CageLevel,Sleep Level,Egg Level,LockStandLevel\n1,2,3,4,5\n6,x,8,9,10");
        var levels = new GetTypeLevel { sheetID = 7 };
        levels.LoadData("a/b&c");

        // The x stops the second row: its level and those after it stay 0, although 8, 9 and 10
        // are numbers.
        Assert.Equal([new(1, 2, 3, 4, 5), new(6, 0, 0, 0, 0)], levels.lsScanLevels);
        Assert.Equal([3, 0], levels.lsLevelType.sleepLevel);
        Assert.Equal("GET /spreadsheets/d/a%2Fb%26c/export?format=csv&id=a%2Fb%26c&gid=7 HTTP/1.1", await request);
    }

    [Fact]
    public void ARefusedOrHangingDownloadGivesAnEmptyTable()
    {
        using var server = Listen();
        _ = Answer(server, "404 Not Found", "this,page\nis,missing");
        Assert.Empty(CSVOnlineReader.ReadGSheet("id", 0));
        // Nobody accepts this second connection, so only the time limit of 50 ms ends the wait.
        Assert.Empty(CSVOnlineReader.ReadGSheet(Phone.Settings.SheetService, "id", 0, TimeSpan.FromMilliseconds(50)));
        Assert.Equal(2, Logged.Count(line => line.StartsWith("The sheet was not loaded")));
    }

    static string Describe(List<Dictionary<string, string>> table) =>
        string.Join('|', table.Select(row => string.Join(';', row.Select(cell => $"{cell.Key}={cell.Value}"))));

    static TcpListener Listen()
    {
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Phone.Settings.SheetService = new Uri($"http://{server.LocalEndpoint}");
        return server;
    }

    /// <summary>Serves one request, and gives its first line.</summary>
    static Task<string?> Answer(TcpListener server, string status, string body) => Task.Run(() =>
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? requestLine = reader.ReadLine();
        while (reader.ReadLine() is { Length: > 0 }) { }
        // The length in characters is the length in bytes only while the body is ASCII.
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return requestLine;
    });

    sealed class Row
    {
        public int count = -1;
        public float share = -1;
        public string name = "";
    }
}
