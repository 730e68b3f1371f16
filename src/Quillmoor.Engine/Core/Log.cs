namespace Quillmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something outside the program that its user should hear of, such as a bad settings file.</summary>
    Problem,
    Exception,
}

public static class Log
{
    /// <summary>Switches the diagnostic levels. Problems and exceptions are always written.</summary>
    public static bool Enabled { get; set; } = true;

    internal static Action<LogLevel, string>? Output { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Problem(string message) => Write(LogLevel.Problem, message);
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Calls each handler; one that throws is reported and does not stop the others.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Try(static action => action(), handler);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Try(handler, argument);
    }

    static void Try<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Enabled || level >= LogLevel.Problem)
            Output?.Invoke(level, message);
    }
}
