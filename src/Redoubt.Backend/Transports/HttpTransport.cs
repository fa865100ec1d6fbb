using System.Text;

namespace Redoubt.Backend.Transports;

/// <summary>The way to a shared server.</summary>
public sealed class HttpTransport(Uri server) : IBackendTransport, IDisposable
{
    const int MaxReplyBytes = 32 * 1024 * 1024;

    readonly HttpClient client = new()
    {
        BaseAddress = new(server.AbsoluteUri.TrimEnd('/') + "/"),
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public async Task<string> SendAsync(BackendRequest request)
    {
        try
        {
            // A server hangs up on such a body, which would look like a lost connection.
            request.RequireAcceptableSize();
            using var message = new HttpRequestMessage(HttpMethod.Post, HttpContract.PathOf(request));
            message.Content = new StringContent(request.Body, Encoding.UTF8, HttpContract.JsonType);
            if (request.Token is not null)
                message.Headers.TryAddWithoutValidation("Authorization", $"{HttpContract.Bearer} {request.Token}");

            using var response = await client.SendAsync(message).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? body
                : throw HttpContract.ReadFault(response.StatusCode, body, RetryAfterOf(response));
        }
        catch (Exception failure) when (failure is not BackendFault)
        {
            throw new BackendFault(FaultCode.Unavailable, $"The server cannot be reached: {failure.Message}", failure);
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>A server past its limit may say when to come back, as a number of seconds or as a date.</summary>
    static TimeSpan? RetryAfterOf(HttpResponseMessage response) =>
        response.Headers.RetryAfter switch
        {
            { Delta: { } delta } => delta,
            { Date: { } date } => date - DateTimeOffset.UtcNow,
            _ => null,
        };
}
