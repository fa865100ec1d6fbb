namespace Redoubt.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace = null);

/// <summary>The run's log. It prints nothing by itself: the host and the game hook into it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => Sink.Written += value;
        remove => Sink.Written -= value;
    }

    /// <summary>Hand this to other threads, which have no run of their own.</summary>
    public static LogSink Sink => Run.State<LogSink>();

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Write(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    static void Write(LogEntry entry)
    {
        if (Run.IsBound)
            Sink.Write(entry);
        else
            Console.Error.WriteLine(entry.StackTrace ?? entry.Message);
    }
}
