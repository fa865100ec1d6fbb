namespace Redoubt.Game.Services;

/// <summary>Appends every log message, and every exception that escapes a thread or a task, to a file on the device.</summary>
[WakeOrder(GameScenes.RootsWakeOrder)]
public sealed partial class GlobalExceptionCatcher : Component
{
    const string FileName = "global_exceptions.log";

    readonly Lock fileLock = new();
    readonly ThreadLocal<bool> isInsideHook = new();
    readonly int mainThreadId = Environment.CurrentManagedThreadId;
    readonly LogSink sink = Log.Sink;
    string logFilePath = "";

    public void HandleException(string source, Exception failure)
    {
        var entry = $"[{source}] {failure.GetType().FullName}: {failure.Message}\n{failure.StackTrace}\n";
        sink.Write(new(LogLevel.Error, entry));
        Append(entry + "\n");
    }

    protected override void OnWake()
    {
        logFilePath = DataFolder.PathOf(FileName);
        Append($"--- Session start {Run.Current.Options.Clock.GetLocalNow().DateTime} ---\n");
        Log.Info("GlobalExceptionCatcher Awake");
        sink.Written += OnWritten;
        if (!GameBoot.Options.OwnsProcess)
            return;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
    }

    protected override void OnDestroy()
    {
        sink.Written -= OnWritten;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
    }

    static string TypeName(LogLevel level) => level == LogLevel.Info ? "Log" : level.ToString();

    void OnWritten(LogEntry entry)
    {
        if (isInsideHook.Value)
            return;
        isInsideHook.Value = true;
        try
        {
            if (Environment.CurrentManagedThreadId == mainThreadId)
                OnLogMessageReceived(entry.Message, entry.StackTrace, entry.Level);
            OnLogMessageReceivedThreaded(entry.Message, entry.StackTrace, entry.Level);
        }
        finally
        {
            isInsideHook.Value = false;
        }
    }

    void OnLogMessageReceived(string condition, string? stackTrace, LogLevel type)
    {
        Append($"[{TypeName(type)}] {condition}\n{stackTrace}\n");
        if (type >= LogLevel.Error)
            sink.Write(new(LogLevel.Error, $"{condition}\n{stackTrace}"));
    }

    void OnLogMessageReceivedThreaded(string condition, string? stackTrace, LogLevel type) =>
        Append($"[Threaded-{TypeName(type)}] {condition}\n{stackTrace}\n");

    void OnUnhandledException(object sender, UnhandledExceptionEventArgs escaped)
    {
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

    void Append(string entry)
    {
        try
        {
            lock (fileLock)
                File.AppendAllText(logFilePath, entry);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report that the log itself cannot be written.
        }
    }
}
