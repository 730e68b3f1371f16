/*
 * Keeps the preference dictionary as JSON on disk. Write builds the bytes in memory and passes
 * them to DataFolder.Replace twice, for the spare and then the main file. Reading takes the main
 * file, or else the spare, and sets aside a copy that it cannot parse. The section an entry stands
 * in is all that tells its type.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>The store on disk: a JSON object with a section for each type, and a spare copy beside it.</summary>
static class PrefsFile
{
    public const string Name = "preferences.json";
    const string SpareName = "preferences.spare.json";

    /// <param name="isLost">Whether a copy was there and none could be read, so that the store begins empty.</param>
    public static Dictionary<string, object> Read(out bool isLost)
    {
        // Asked before reading, because a damaged copy is renamed as it is read and would then
        // seem never to have been there.
        bool wasThere = DataFolder.Exists(Name) || DataFolder.Exists(SpareName);
        var values = Read(Name) ?? Read(SpareName);
        isLost = values is null && wasThere;
        return values ?? [];
    }

    public static void Write(FileSystem files, string root, Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Closing the writer flushes it, so the buffer holds the whole text only after this block.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "ints", values, json.WriteNumber);
            // Floats go as text because a JSON number cannot hold NaN or infinity.
            WriteSection<float>(json, "floats", values, (key, x) =>
                json.WriteString(key, x.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(json, "strings", values, json.WriteString);
            json.WriteEndObject();
        }
        // The spare goes first, so that the main file changes only when the whole save succeeds.
        byte[] bytes = buffer.WrittenSpan.ToArray();
        DataFolder.Replace(files, Path.Combine(root, SpareName), bytes);
        DataFolder.Replace(files, Path.Combine(root, Name), bytes);
    }

    static Dictionary<string, object>? Read(string name)
    {
        if (DataFolder.ReadOrSetAside(name) is not { } bytes)
            return null;
        try
        {
            // A missing section, a value of the wrong kind or an integer out of range throws, as
            // broken JSON does, so a half-filled dictionary is never returned.
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                values[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
            foreach (var entry in document.RootElement.GetProperty("strings").EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
            return values;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException)
        {
            DataFolder.SetAside(name);
            return null;
        }
    }

    /// <summary>
    /// An empty section is written too, since a file that lacks one is read as damaged. A boxed
    /// value matches its exact type alone: an int 1 goes to "ints", not to "floats".
    /// </summary>
    static void WriteSection<T>(Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is T typed)
                write(key, typed);
        }
        json.WriteEndObject();
    }
}
