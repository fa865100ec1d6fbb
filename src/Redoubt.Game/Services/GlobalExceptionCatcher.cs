/*
 * Subscribes to the log sink and, if the game owns the process, to the process-wide exception
 * events. OnWritten shortens an entry and passes it to one or both of the append methods, while
 * escaped exceptions go through HandleException to the sink and the file. The methods that write
 * to the sink feed the same stream that OnWritten listens to, so a per-thread flag stops it from
 * answering itself.
 */
namespace Redoubt.Game.Services;

/// <summary>Appends every log message, and every exception that escapes a thread or a task, to a file on the device.</summary>
[WakeOrder(GameScenes.RootsWakeOrder)]
public sealed partial class GlobalExceptionCatcher : Component
{
    const string FileName = "global_exceptions.log";

    /// <summary>Every reply is logged, and whole profiles would soon push the errors out of the file.</summary>
    const int LongestPlainMessage = 1000;

    /// <summary>
    /// Kept per thread, so that one thread's work in the hook does not silence messages from the
    /// others.
    /// </summary>
    readonly ThreadLocal<bool> isInsideHook = new();
    /// <summary>
    /// Read when the object is constructed, which must therefore happen on the main thread.
    /// </summary>
    readonly int mainThreadId = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Held in a field so that OnDestroy unsubscribes from the very sink that OnWake subscribed to.
    /// </summary>
    readonly LogSink sink = Log.Sink;
    CappedFile file = null!;

    static string logFilePath => DataFolder.PathOf(FileName);

    public void HandleException(string source, Exception failure)
    {
        var entry = $"[{source}] {failure.GetType().FullName}: {failure.Message}\n{failure.StackTrace}\n";
        sink.Write(new(LogLevel.Error, entry));
        file.Append(entry + "\n");
    }

    protected override void OnWake()
    {
        // The file must exist before the handlers are attached, since all of them may append to
        // it.
        file = new(logFilePath);
        file.Append($"--- Session start {Run.Current.Options.Clock.GetLocalNow().DateTime} ---\n");
        Log.Info("GlobalExceptionCatcher Awake");
        sink.Written += OnWritten;
        if (!GameBoot.Options.OwnsProcess)
            return;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
    }

    // The exception handlers stay, so that a crash during a restart is recorded too.
    protected override void OnDestroy() => sink.Written -= OnWritten;

    static string TypeName(LogLevel level) => level == LogLevel.Info ? "Log" : level.ToString();

    void OnWritten(LogEntry entry)
    {
        if (isInsideHook.Value)
            return;
        // Only plain messages are cut: one of 1,500 characters keeps its first 1,000 and gains
        // three dots, while one of exactly 1,000 stays whole.
        var message = entry is { Level: LogLevel.Info, Message.Length: > LongestPlainMessage }
            ? entry.Message[..LongestPlainMessage] + "..."
            : entry.Message;
        isInsideHook.Value = true;
        try
        {
            if (Environment.CurrentManagedThreadId == mainThreadId)
                OnLogMessageReceived(message, entry.StackTrace, entry.Level);
            // Runs on every thread, so a message from the main thread appears twice, the second
            // time marked "Threaded-".
            OnLogMessageReceivedThreaded(message, entry.StackTrace, entry.Level);
        }
        finally
        {
            // Reset even when an append throws, or this thread's messages would go unrecorded from
            // then on.
            isInsideHook.Value = false;
        }
    }

    void OnLogMessageReceived(string condition, string? stackTrace, LogLevel type)
    {
        file.Append($"[{TypeName(type)}] {condition}\n{stackTrace}\n");
        // Errors go back to the sink with their stack trace. The flag is set here, so this write
        // is not hooked again.
        if (type >= LogLevel.Error)
            sink.Write(new(LogLevel.Error, $"{condition}\n{stackTrace}"));
    }

    void OnLogMessageReceivedThreaded(string condition, string? stackTrace, LogLevel type) =>
        file.Append($"[Threaded-{TypeName(type)}] {condition}\n{stackTrace}\n");

    void OnUnhandledException(object sender, UnhandledExceptionEventArgs escaped)
    {
        // The runtime hands over a plain object, which need not be an Exception.
        if (escaped.ExceptionObject is Exception failure)
            HandleException("AppDomain.UnhandledException", failure);
        else
            sink.Write(new(LogLevel.Error, $"AppDomain.UnhandledException: {escaped.ExceptionObject}"));
    }

    void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs unobserved)
    {
        HandleException("TaskScheduler.UnobservedTaskException", unobserved.Exception);
        unobserved.SetObserved();
    }
}
