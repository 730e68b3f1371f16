namespace Quillmoor.Engine;

/// <summary>A shipped text, read when it is first needed.</summary>
public sealed class TextAsset
{
    /// <param name="path">Its path under the content folder.</param>
    public TextAsset(string path) => (Path, IsShipped) = (path, true);

    /// <summary>A text that came from elsewhere.</summary>
    public TextAsset(string path, string text) => (Path, Text) = (path, text);

    public string Path { get; }

    /// <summary>It is the content file at <see cref="Path"/>, not a text that came from elsewhere.</summary>
    public bool IsShipped { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public string Text { get => field ??= Content.ReadText(Path); private init; }
}
