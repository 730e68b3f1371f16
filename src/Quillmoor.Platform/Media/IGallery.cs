namespace Quillmoor.Platform;

/// <summary>The user's pictures. Answers come on the main thread.</summary>
public interface IGallery
{
    /// <summary>Answers with the path of the image that the user chose, or null.</summary>
    void Pick(string title, Action<string?> onPicked);

    /// <summary>Answers at once where the permission is already held.</summary>
    void AskToWrite(Action<bool> onAnswered);

    /// <summary>Answers with whether the image was saved, and where.</summary>
    void Save(Texture image, string album, string name, Action<bool, string> onDone);
}
