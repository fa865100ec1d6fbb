namespace Redoubt.Harness;

/// <summary>Stands between the game and a backend that answers at once, and mistreats the replies as a test asks.</summary>
public class UnreliableTransport(IBackendTransport inner) : IBackendTransport
{
    readonly List<Action> held = [];
    Predicate<BackendRequest>? holds;

    /// <summary>Everything that the game has sent, oldest first.</summary>
    public List<BackendRequest> Sent { get; } = [];

    /// <summary>These never reach the backend, and fail as unreachable.</summary>
    public Predicate<BackendRequest>? Offline { get; set; }

    /// <summary>These are carried out, but their replies never come.</summary>
    public Predicate<BackendRequest>? Drop { get; set; }

    /// <summary>These reach the backend twice.</summary>
    public Predicate<BackendRequest>? Repeat { get; set; }

    /// <summary>Answers in the backend's place, with a text or by throwing a fault; null lets the request through.</summary>
    public Func<BackendRequest, string?>? Forge { get; set; }

    public int HeldCount => held.Count;

    /// <summary>From now on requests are carried out, but their replies wait.</summary>
    public void HoldReplies(Predicate<BackendRequest>? which = null) => holds = which ?? (_ => true);

    /// <summary>Lets one waiting reply through, out of turn unless it is the first.</summary>
    public void ReleaseReply(int index)
    {
        var deliver = held[index];
        held.RemoveAt(index);
        deliver();
    }

    /// <summary>Stops holding, and lets every waiting reply through.</summary>
    public void ReleaseReplies(bool newestFirst = false)
    {
        holds = null;
        while (held.Count > 0)
            ReleaseReply(newestFirst ? held.Count - 1 : 0);
    }

    public Task<string> SendAsync(BackendRequest request)
    {
        Sent.Add(request);
        if (Offline?.Invoke(request) == true)
            return Task.FromException<string>(new BackendFault(FaultCode.Unavailable, "The network is down."));

        if (Repeat?.Invoke(request) == true)
            _ = inner.SendAsync(request).Exception;
        var reply = Answer(request);
        var late = new TaskCompletionSource<string>();
        if (Drop?.Invoke(request) == true)
            return late.Task;
        if (holds?.Invoke(request) != true)
            return reply;

        held.Add(() => late.SetFromTask(reply));
        return late.Task;
    }

    async Task<string> Answer(BackendRequest request) => Forge?.Invoke(request) ?? await inner.SendAsync(request);
}
