using System.Text;
using Newtonsoft.Json;

namespace Redoubt.Model.Link;

public enum BackendService
{
    SignUp,
    Token,
    Function,
    Configs,
    Documents,
    Store,
}

/// <summary>One message to the backend. Each factory says what comes back.</summary>
/// <param name="Name">The function's name; empty for the other services.</param>
public sealed record BackendRequest(BackendService Service, string Name, string? Token, string Body)
{
    public const int MaxBodyBytes = 512 * 1024;
    const string EmptyBody = "{}";

    /// <summary>Makes a new anonymous user. Answered with a <see cref="DeviceIdentity"/>.</summary>
    public static BackendRequest SignUp() => new(BackendService.SignUp, "", null, EmptyBody);

    /// <summary>Answered with a <see cref="SignInToken"/>; an identity that the backend does not know is unauthenticated.</summary>
    public static BackendRequest NewToken(DeviceIdentity identity) =>
        new(BackendService.Token, "", null, JsonConvert.SerializeObject(identity));

    /// <summary>Answered with the function's reply. The payload is an object that holds a "requestId".</summary>
    public static BackendRequest Call(string? token, string function, string payload) =>
        new(BackendService.Function, function, token, payload);

    /// <summary>Answered with an object that maps each table's name to its text. Needs no sign-in.</summary>
    public static BackendRequest Configs() => new(BackendService.Configs, "", null, EmptyBody);

    /// <summary>Answered with an array of <see cref="Document"/>. A player may read only their own battle logs.</summary>
    public static BackendRequest Documents(string? token, DocumentQuery query) =>
        new(BackendService.Documents, "", token, JsonConvert.SerializeObject(query));

    /// <summary>Answered with a <see cref="StoreOrder"/>; permission is denied where the stand-in store is off.</summary>
    public static BackendRequest Purchase(string? token, string productId) =>
        new(BackendService.Store, "", token, JsonConvert.SerializeObject(new { productId }));

    public void RequireAcceptableSize()
    {
        if (Encoding.UTF8.GetByteCount(Body) > MaxBodyBytes)
            throw new BackendFault(FaultCode.InvalidArgument, "The body is too large.");
    }

    /// <summary>Leaves out the token and the body, which may hold a secret.</summary>
    public override string ToString() => $"{Service} {Name}".TrimEnd();
}
