using System.Text.Json.Nodes;

namespace Quillmoor.Platform;

/// <summary>Lines of JSON in a file that cannot grow for ever: a full one becomes the ".old" file, replacing the last.</summary>
sealed class Journal(string path)
{
    const int FullSize = 512 << 10;

    public void Write(string kind, string name, IEnumerable<Parameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value is double number && double.IsFinite(number) ? number : $"{parameter.Value}";
        var line = new JsonObject { ["time"] = Clock.Now, [kind] = name, ["parameters"] = values };
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= FullSize })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line.ToJsonString() + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not through DataFolder, which would tell the player: none of their work is lost here.
            Log.Error($"{path}: {error.Message}");
        }
    }
}
