namespace Quillmoor.Desktop;

/// <summary>A reason not to start that the player can mend; it is shown as one line, without a stack trace.</summary>
sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
