/*
 * Translates requests and faults to HTTP and back. PathOf addresses a call, StatusOf and Describe
 * turn a fault into a status and a JSON body, and ReadFault rebuilds the fault from that body. The
 * body's code decides; the status only serves the message when the body is no usable fault.
 */
using System.Net;
using Newtonsoft.Json;

namespace Redoubt.Backend.Transports;

/// <summary>What both ends of HTTP agree on: a POST to v1/{service}/{function}, with the token as a bearer.</summary>
public static class HttpContract
{
    public const string Route = "v1/{service}/{name?}";
    public const string JsonType = "application/json";
    public const string Bearer = "Bearer";

    /// <summary>
    /// Escaping keeps the name within one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    public static string PathOf(BackendRequest request) =>
        $"v1/{request.Service.ToString().ToLowerInvariant()}/{Uri.EscapeDataString(request.Name)}";

    /// <summary>
    /// Codes not listed here are answered with 500.
    /// </summary>
    public static HttpStatusCode StatusOf(FaultCode code) =>
        code switch
        {
            FaultCode.InvalidArgument => HttpStatusCode.BadRequest,
            FaultCode.NotFound => HttpStatusCode.NotFound,
            FaultCode.PermissionDenied => HttpStatusCode.Forbidden,
            FaultCode.Unauthenticated => HttpStatusCode.Unauthorized,
            FaultCode.Unavailable => HttpStatusCode.ServiceUnavailable,
            _ => HttpStatusCode.InternalServerError,
        };

    public static string Describe(BackendFault fault) =>
        JsonConvert.SerializeObject(new FaultBody(fault.Code, fault.Message));

    /// <summary>An error page that is not the backend's own comes from something on the way to it.</summary>
    public static BackendFault ReadFault(HttpStatusCode status, string body, TimeSpan? retryAfter = null)
    {
        var stranger = new BackendFault(FaultCode.Unavailable, $"The server answered with status {(int)status}.")
        {
            RetryAfter = retryAfter,
        };
        try
        {
            // Json.NET accepts a number that no enum member has, so the code is checked as well.
            // An empty body deserializes to null and falls through to the stranger.
            return
                JsonConvert.DeserializeObject<FaultBody>(body) is { message: not null } fault
                && Enum.IsDefined(fault.code)
                ? new(fault.code, fault.message) { RetryAfter = retryAfter }
                : stranger;
        }
        catch (JsonException)
        {
            return stranger;
        }
    }

    /// <summary>
    /// The lower-case parameter names are the JSON property names, so renaming one changes what
    /// both ends exchange.
    /// </summary>
    sealed record FaultBody(FaultCode code, string message);
}
