namespace Quillmoor.Playtest;

public sealed partial class Player
{
    string? nextPick;

    /// <summary>The title of the last gallery dialog.</summary>
    public string? DialogTitle { get; private set; }

    /// <summary>Stands in for the user's pictures folder.</summary>
    public string GalleryFolder => Path.Combine(Folder, "gallery");

    /// <summary>The answer of the next gallery dialog; "" cancels it. With none waiting, no dialog is available.</summary>
    public Player Pick(string file)
    {
        nextPick = file;
        return this;
    }

    /// <summary>Drops a file on the window, and gives it a frame to land and one to be read.</summary>
    public Player Drop(string file)
    {
        InputQueue.Drop(file);
        return Step(2);
    }

    void AnswerDialog(string title, Action<string?> answer)
    {
        DialogTitle = title;
        answer(nextPick);
        nextPick = null;
    }
}
