namespace Redoubt.Model.Link;

public enum FaultCode
{
    InvalidArgument = 3,
    NotFound = 5,
    PermissionDenied = 7,
    Internal = 13,

    /// <summary>The backend could not be reached. The request may have been carried out, so this is no refusal.</summary>
    Unavailable = 14,

    /// <summary>The token is missing, forged or expired.</summary>
    Unauthenticated = 16,
}

/// <summary>A request that got no reply. A function that says no is not a fault: it replies with "success" false.</summary>
public sealed class BackendFault(FaultCode code, string message, Exception? inner = null) : Exception(message, inner)
{
    public FaultCode Code { get; } = code;

    /// <summary>How long the backend asked the device to wait before it tries again, when it said so.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
