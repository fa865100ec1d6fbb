namespace Redoubt.Backend.Calls;

/// <summary>
/// A function's answer. Its "gameData" holds every member that the call changed and, besides, those named in
/// <see cref="Members"/>: the ones that the client has predicted or waits for.
/// </summary>
public sealed class Reply
{
    internal Reply(bool success, Members members) => (Success, Members) = (success, members);

    internal bool Success { get; }
    internal Members Members { get; }
    internal Dictionary<string, object> Extras { get; } = [];
    internal Dictionary<Members, object> StandIns { get; } = [];

    /// <summary>Adds a member beside "gameData". A null is left out.</summary>
    public Reply With(string name, object? value)
    {
        if (value is not null)
            Extras[name] = value;
        return this;
    }

    /// <summary>Shows rewards; it does not credit them.</summary>
    public Reply WithRewards(RewardsData? rewards) => With("rewards", rewards);

    /// <summary>Sends a record in place of the stored one, for what the client needs but the profile does not keep.</summary>
    public Reply Showing(Members member, object record)
    {
        StandIns[member] = record;
        return this;
    }
}
