namespace Redoubt.Model.Link;

/// <summary>The one way to the backend, in process and over HTTP alike: JSON text out, JSON text back.</summary>
public interface IBackendTransport
{
    /// <summary>
    /// Never throws and never blocks. The task may complete on any thread, or be complete already, and it faults with a
    /// <see cref="BackendFault"/>. It has no time limit: that is the caller's business.
    /// </summary>
    Task<string> SendAsync(BackendRequest request);
}
