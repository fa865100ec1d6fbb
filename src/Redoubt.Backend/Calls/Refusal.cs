namespace Redoubt.Backend.Calls;

/// <summary>Ends a function from any depth. Whatever it has done is undone, and the reply says no.</summary>
sealed class Refusal(Reply reply) : Exception
{
    /// <summary>Nobody knows here what the client predicted, so the reply carries the whole profile.</summary>
    public Refusal(string reason)
        : this(new Reply(false, Members.All & ~Members.LoginTime).With("error", reason)) { }

    public Reply Reply { get; } = reply;
}
