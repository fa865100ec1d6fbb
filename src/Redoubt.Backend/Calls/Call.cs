using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Calls;

/// <summary>One call of a function: its payload, its caller's profile and its transaction. The model's scope is open.</summary>
public sealed class Call : Payload
{
    readonly Dictionary<string, long> spent = [];

    internal Call(JObject payload)
        : base(payload) { }

    public required string UserId { get; init; }

    /// <summary>The function's name.</summary>
    public required string Name { get; init; }

    /// <summary>The "requestId" that the device gave this call, the same on each of its attempts.</summary>
    public required string RequestId { get; init; }
    public required GameData Profile { get; init; }
    public required IDocuments Documents { get; init; }

    /// <summary>The backend was started for development, so cheats are allowed.</summary>
    public required bool IsDevelopment { get; init; }
    public DateTime Now => GameData.Now;

    /// <summary>The profile is not stored, so the player's next call opens a new account.</summary>
    internal bool ErasesProfile { get; set; }

    /// <summary>The sign-in goes with the profile, so neither the device's secret nor its token opens anything again.</summary>
    internal bool DeletesUser { get; set; }

    internal Sql Sql { private get; init; } = null!;
    internal StandInStore Store { private get; init; } = null!;
    internal PlayerNotes StoredNotes { get; init; } = null!;

    public Reply Done(Members predicted = Members.None) => new(true, predicted);

    /// <summary>Undoes all that the function has done. The client never rolls back, so name what it predicted.</summary>
    public Reply Refused(Members predicted = Members.None) => new(false, predicted);

    /// <summary>Done or refused, as a rule has decided.</summary>
    public Reply Answer(bool isDone, Members predicted = Members.None) => new(isDone, predicted);

    /// <summary>Done or refused, as a rule has decided.</summary>
    public Reply Verdict(bool agreed, Members predicted) => new(agreed, predicted);

    /// <summary>Done, showing what a rule has paid; refused when it has paid nothing.</summary>
    public Reply Verdict(RewardsData? paid, Members predicted) =>
        Verdict(paid is not null, predicted).WithRewards(paid);

    /// <summary>Refuses the call unless the condition holds.</summary>
    public void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new Refusal(reason);
    }

    public void RequireUnlocked(FeatureType feature) =>
        Require(Profile.IsFeatureUnlocked(feature), $"{feature} is still locked.");

    public HeroData OwnedHero(string key) =>
        Profile.heroes.GetValueOrDefault(Long(key))
        ?? throw new Refusal($"\"{key}\" is not one of the player's heroes.");

    /// <summary>A record that is stored with the profile, under its type's name, and never sent.</summary>
    public T Notes<T>()
        where T : class, new() => StoredNotes.Get<T>();

    /// <summary>How much of a resource the function has taken from the wallet, whatever it gave back.</summary>
    public long Spent(string resource) => spent.GetValueOrDefault(resource);

    /// <summary>Checks a receipt of the stand-in store and uses it up.</summary>
    public ReceiptCheck Redeem(string productId, string receipt) => Store.Redeem(Documents, UserId, productId, receipt);

    /// <summary>A copy of another player's profile. Changes to it are not stored.</summary>
    public GameData? ProfileOf(string userId) =>
        PlayerRows.Profile(Sql, userId) is { } text ? ProfileText.Read(text) : null;

    internal void WatchSpending() => Profile.resources.OnResourceChanged += CountSpending;

    // The profile may serve the player's next call, which must not count into this one.
    internal void StopWatchingSpending() => Profile.resources.OnResourceChanged -= CountSpending;

    void CountSpending(string resource, long change, object? source) =>
        spent[resource] = Spent(resource) + Math.Max(-change, 0);
}
