using System.Text;

namespace Quillmoor.Game.DevTools;

/// <summary>Turns comma-separated text, or a public online sheet, into rows keyed by column name.</summary>
public static partial class CSVOnlineReader
{
    const string TRIM_CHARS = "\"\r";
    const char SPLIT_RE = ',';
    const string LINE_SPLIT_RE = "\n\r";

    /// <summary>Downloads a sheet from the service named in the settings, holding the caller until it has answered.</summary>
    public static List<Dictionary<string, string>> ReadGSheet(string sheet, int gid) =>
        ReadGSheet(Phone.Settings.SheetService, sheet, gid, TimeSpan.FromSeconds(15));

    /// <summary>A download that fails or outlasts its limit is logged and gives an empty table.</summary>
    public static List<Dictionary<string, string>> ReadGSheet(Uri? service, string sheet, int gid, TimeSpan timeLimit)
    {
        if (service is null)
        {
            Log.Error("The sheet was not loaded: the settings name no spreadsheet service.");
            return [];
        }
        string id = Uri.EscapeDataString(sheet);
        var uri = new Uri(service, $"/spreadsheets/d/{id}/export?format=csv&id={id}&gid={gid}");
        Log.Info($"Load:\n{uri.AbsoluteUri}");
        try
        {
            using var client = new HttpClient { Timeout = timeLimit };
            using var response = client.Send(new HttpRequestMessage(HttpMethod.Get, uri));
            using var reader = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
            return ReadNew(reader.ReadToEnd());
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Error($"The sheet was not loaded: {exception.Message}");
            return [];
        }
    }

    /// <summary>The parser that understands quoting. Of two columns with one name, the first wins.</summary>
    public static List<Dictionary<string, string>> ReadNew(string data)
    {
        var lines = SplitQuoted(data + "\n");
        return [.. lines.Skip(1).Select(fields => lines[0].Zip(fields).DistinctBy(cell => cell.First).ToDictionary())];
    }

    public static List<Dictionary<string, string>> Read(TextAsset? data) => Read(data?.Text);

    /// <summary>
    /// The simple parser: no quoting, lines with an empty first field are skipped, and the last of two columns wins.
    /// </summary>
    public static List<Dictionary<string, string>> Read(string? data)
    {
        if (data is null)
        {
            Log.Error("[ReadData] Read data null");
            return [];
        }
        var lines = data.Split([.. LINE_SPLIT_RE]).Select(line => line.Split(SPLIT_RE)).ToList();
        List<Dictionary<string, string>> table = [];
        foreach (var fields in lines.Skip(1).Where(fields => fields[0] != ""))
        {
            table.Add([]);
            foreach (var (name, value) in lines[0].Zip(fields))
                SetOrAdd(table[^1], name.Trim([.. TRIM_CHARS]), value);
        }
        return table;
    }

    public static void SetOrAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    static List<List<string>> SplitQuoted(string text)
    {
        List<List<string>> lines = [];
        List<string> fields = [];
        var cell = new StringBuilder();
        var inQuotes = false;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"' when inQuotes && text.AsSpan(i + 1).StartsWith('"'):
                    cell.Append(text[++i]);
                    break;
                case '"':
                    inQuotes = !inQuotes;
                    break;
                case SPLIT_RE or '\n' when !inQuotes:
                    // The enclosing quotes are gone by now; any quote left in the cell is its own.
                    fields.Add(cell.ToString().Trim('\r'));
                    cell.Clear();
                    if (text[i] == '\n')
                    {
                        lines.Add(fields);
                        fields = [];
                    }
                    break;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }
        return lines;
    }
}
