/*
 * Plays the part of a device: the constructor signs up over the given transport, and later
 * requests use the identity that came back. Call builds and sends a request, and Succeed and
 * BeRefused add a check of the reply's success flag. Profile and Edit go past the transport to the
 * backend passed in, so they work on its stored data even when Transport leads to another server.
 */
using Redoubt.Backend.Calls;

namespace Redoubt.Backend.Tests.Fixtures;

/// <summary>A device that speaks to the backend directly, with no game behind it.</summary>
public sealed class TestPlayer
{
    readonly GameBackend backend;

    public TestPlayer(GameBackend backend, IBackendTransport transport)
    {
        this.backend = backend;
        Transport = transport;
        Identity = GameJson.Read<DeviceIdentity>(Send(BackendRequest.SignUp()))!;
    }

    /// <summary>
    /// Can be replaced, so that the same identity can go on through a restarted or different
    /// server.
    /// </summary>
    public IBackendTransport Transport { get; set; }
    public DeviceIdentity Identity { get; }
    public string Id => Identity.userId;

    /// <summary>A copy of what the backend has stored.</summary>
    public GameData Profile => backend.ReadProfile(Id)!;

    public string NewToken() => GameJson.Read<SignInToken>(Send(BackendRequest.NewToken(Identity)))!.token;

    /// <summary>
    /// GetResult throws the original exception rather than an AggregateException, so tests can
    /// catch a BackendFault directly.
    /// </summary>
    public string Send(BackendRequest request) => Transport.SendAsync(request).GetAwaiter().GetResult();

    /// <summary>
    /// Each request gets a new token, so moving the clock between calls does not leave the player
    /// with an expired one. A missing payload becomes an empty object, because the request id has
    /// to be written into one.
    /// </summary>
    public BackendRequest Request(string function, object? payload = null)
    {
        var body = GameJson.ParseObject(GameJson.WritePayload(payload ?? new { }));
        body["requestId"] = Guid.NewGuid().ToString();
        return BackendRequest.Call(NewToken(), function, body.ToString());
    }

    public JObject Call(string function, object? payload = null) =>
        GameJson.ParseObject(Send(Request(function, payload)));

    /// <summary>Calls a function that must agree.</summary>
    public T Succeed<T>(string function, object? payload = null)
    {
        var reply = Call(function, payload);
        Assert.True((bool)reply["success"]!, $"{function} was refused: {reply["error"]}");
        return reply.As<T>();
    }

    public FunctionResponseBase Succeed(string function, object? payload = null) =>
        Succeed<FunctionResponseBase>(function, payload);

    /// <summary>Calls a function that must refuse and leave the profile as it was.</summary>
    public JObject BeRefused(string function, object? payload = null)
    {
        // Snapshot makes a getUserInfo call itself, so whatever that call changes is already in
        // the first copy before the refused call is sent.
        var before = Snapshot();
        var reply = Call(function, payload);
        Assert.False((bool)reply["success"]!, $"{function} agreed to {GameJson.WritePayload(payload)}");
        Assert.Equal(before, Snapshot());
        return reply;
    }

    public void Edit(Action<Call> edit) => backend.Edit(Id, edit);

    public string Buy(string productId) =>
        GameJson.Read<StoreOrder>(Send(BackendRequest.Purchase(NewToken(), productId)))!.receipt;

    string Snapshot()
    {
        var gameData = (JObject)Call("getUserInfo")["gameData"]!;
        // The comparison leaves rev out, so a refused call may change it and still pass.
        gameData.Remove("rev");
        return gameData.ToString();
    }
}
