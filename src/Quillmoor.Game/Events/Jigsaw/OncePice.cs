namespace Quillmoor.Game.Events;

/// <param name="ID">Its place in the event.</param>
/// <param name="File">Its picture text, under content.</param>
public sealed record OncePice(int ID, string File)
{
    public TextAsset textAsset { get; } = new(File);

    public bool IsPainted => ID < DataPictureJigsaw.Current;
    public bool IsCurrent => ID == DataPictureJigsaw.Current;
}
