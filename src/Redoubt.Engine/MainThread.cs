using System.Collections.Concurrent;

namespace Redoubt.Engine;

/// <summary>Brings async continuations back to the run's thread, at the start of its next frame.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        // What a continuation posts waits for the next frame, so a yielding loop cannot stall this one.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
