namespace Redoubt.Engine.Diagnostics;

/// <summary>Passes log entries to the hooks, on whichever thread wrote them.</summary>
public sealed class LogSink
{
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}
