namespace Redoubt.Backend.Transports;

/// <summary>The backend inside the game. It starts and answers off the main thread, one request after another.</summary>
public sealed class EmbeddedTransport(BackendOptions options) : IBackendTransport, IDisposable
{
    readonly ConcurrentExclusiveSchedulerPair queue = new();
    GameBackend? backend;
    volatile bool isHeld;

    public Task<string> SendAsync(BackendRequest request) =>
        queue.Completion.IsCompleted
            ? Task.FromException<string>(new BackendFault(FaultCode.Unavailable, "The backend has been shut down."))
            : Task.Factory.StartNew(
                () => (isHeld ? throw Held() : backend ??= Start()).Handle(request),
                CancellationToken.None,
                TaskCreationOptions.RunContinuationsAsynchronously,
                queue.ExclusiveScheduler
            );

    /// <summary>Leaves the database unopened, and answers that it is unavailable, until <see cref="WhileClosed"/> has run.</summary>
    public void Hold() => isHeld = true;

    /// <summary>Closes the database once what was sent before is done, runs the action, and opens it again when next asked.</summary>
    public void WhileClosed(Action action) =>
        Task
            .Factory.StartNew(
                () =>
                {
                    backend?.Dispose();
                    backend = null;
                    action();
                    isHeld = false;
                },
                CancellationToken.None,
                TaskCreationOptions.None,
                queue.ExclusiveScheduler
            )
            .Wait();

    /// <summary>Carries out what was sent, then closes the database.</summary>
    public void Dispose()
    {
        queue.Complete();
        queue.Completion.Wait();
        backend?.Dispose();
    }

    static BackendFault Held() =>
        new(FaultCode.Unavailable, "The backend waits for the player to decide about the account.");

    GameBackend Start()
    {
        try
        {
            return new(options);
        }
        catch (Exception failure)
        {
            throw new BackendFault(FaultCode.Unavailable, $"The backend could not start: {failure.Message}", failure);
        }
    }
}
