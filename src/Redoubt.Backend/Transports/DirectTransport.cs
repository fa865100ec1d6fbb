namespace Redoubt.Backend.Transports;

/// <summary>Answers on the caller's thread before it returns, so that a run with a seed repeats exactly.</summary>
public sealed class DirectTransport(GameBackend backend) : IBackendTransport
{
    public Task<string> SendAsync(BackendRequest request)
    {
        try
        {
            return Task.FromResult(backend.Handle(request));
        }
        catch (BackendFault fault)
        {
            return Task.FromException<string>(fault);
        }
    }
}
