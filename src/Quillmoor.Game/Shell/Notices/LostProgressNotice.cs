using System.Text.RegularExpressions;

namespace Quillmoor.Game.Shell;

/// <summary>Tells the player, once, that neither copy of their progress could be read and the game began afresh.</summary>
static partial class LostProgressNotice
{
    /// <summary>In the store, so that a player who quits before "Home" still hears of it.</summary>
    const string PendingKey = "notice_lost_progress";

    /// <summary>Characters that a line of the message box holds with room to spare.</summary>
    const int LineLength = 36;

    public static void NoteAtLaunch()
    {
        if (Prefs.WasLost)
            Prefs.SetBool(PendingKey, true);
    }

    public static void ShowIfDue()
    {
        if (!Prefs.GetBool(PendingKey))
            return;
        Prefs.DeleteKey(PendingKey);
        ConfirmBox.Setup().AddMessageYes(Localization.Get("tit_warning"),
            "Your progress could not be read, so the game has started afresh. Your paintings and drawings are kept: each "
            + $"goes on where you left it. The damaged copies are in the data folder:\n{Breakable(DataFolder.Root)}");
    }

    /// <summary>A line breaks only at a space, so a long folder is cut after its separators.</summary>
    static string Breakable(string folder)
    {
        var lines = new List<string> { "" };
        foreach (string part in AfterSeparators().Split(folder))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > LineLength)
                lines.Add("");
            lines[^1] += part;
        }
        return string.Join('\n', lines);
    }

    [GeneratedRegex(@"(?<=[/\\])")]
    private static partial Regex AfterSeparators();
}
