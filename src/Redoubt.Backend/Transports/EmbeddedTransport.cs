namespace Redoubt.Backend.Transports;

/// <summary>The backend inside the game. It starts and answers off the main thread, one request after another.</summary>
public sealed class EmbeddedTransport(BackendOptions options) : IBackendTransport, IDisposable
{
    readonly ConcurrentExclusiveSchedulerPair queue = new();
    GameBackend? backend;

    public Task<string> SendAsync(BackendRequest request) =>
        queue.Completion.IsCompleted
            ? Task.FromException<string>(new BackendFault(FaultCode.Unavailable, "The backend has been shut down."))
            : Task.Factory.StartNew(
                () => (backend ??= Start()).Handle(request),
                CancellationToken.None,
                TaskCreationOptions.RunContinuationsAsynchronously,
                queue.ExclusiveScheduler
            );

    /// <summary>Carries out what was sent, then closes the database.</summary>
    public void Dispose()
    {
        queue.Complete();
        queue.Completion.Wait();
        backend?.Dispose();
    }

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
