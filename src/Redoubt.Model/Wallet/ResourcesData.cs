using System.Collections.Frozen;

namespace Redoubt.Model.Wallet;

/// <summary>The wallet: amounts by resource id. Every change goes through <see cref="Set"/>, which announces it.</summary>
public sealed class ResourcesData : Dictionary<string, long>
{
    public const string Gem = "Gem";
    public const string Gold = "Gold";
    public const string Energy = "Energy";
    public const string Exp = "Exp";
    public const string Cog = "Cog";
    public const string KeyFine = "KeyFine";
    public const string KeyGold = "KeyGold";
    public const string HeroExp = "HeroExp";
    public const string SummonTicket = "SummonTicket";
    public const string ShardAssault = "Shard_Assault";
    public const string ShardSniper = "Shard_Sniper";
    public const string ShardSupport = "Shard_Support";
    public const string ShardTank = "Shard_Tank";
    public const string HeroSpiritRoadblock = "Hero_Spirit_Roadblock";
    public const string HeroSpiritArmorsaint = "Hero_Spirit_Armorsaint";
    public const string HeroSpiritVanguard = "Hero_Spirit_Vanguard";
    public const string HeroSpiritRook = "Hero_Spirit_Rook";
    public const string HeroSpiritPhantom = "Hero_Spirit_Phantom";
    public const string HeroSpiritObserver = "Hero_Spirit_Observer";
    public const string HeroSpiritGasmaster = "Hero_Spirit_Gasmaster";
    public const string HeroSpiritProphet = "Hero_Spirit_Prophet";
    public const string ReviveRelic = "ReviveRelic";
    public const string ArenaTicket = "ArenaTicket";
    public const string TalentMedal = "TalentMedal";

    public static readonly IReadOnlyList<string> Ids =
    [
        Gem,
        Gold,
        Energy,
        Exp,
        Cog,
        KeyFine,
        KeyGold,
        HeroExp,
        SummonTicket,
        ShardAssault,
        ShardSniper,
        ShardSupport,
        ShardTank,
        HeroSpiritRoadblock,
        HeroSpiritArmorsaint,
        HeroSpiritVanguard,
        HeroSpiritRook,
        HeroSpiritPhantom,
        HeroSpiritObserver,
        HeroSpiritGasmaster,
        HeroSpiritProphet,
        ReviveRelic,
        ArenaTicket,
        TalentMedal,
    ];

    /// <summary>An id in any letter case to its true form. The two chest keys are not folded.</summary>
    public static readonly FrozenDictionary<string, string> ResourceKeyMap = Ids.Except([KeyFine, KeyGold])
        .ToFrozenDictionary(id => id, StringComparer.OrdinalIgnoreCase);

    /// <summary>The id, the change (which may be 0) and its source.</summary>
    public event Action<string, long, object?>? OnResourceChanged;
    public event Action<string>? OnResourceLacked;

    /// <summary>A class's shard or a hero's spirit.</summary>
    public static bool IsStarUpMaterial(string res) =>
        res.StartsWith("Shard_", StringComparison.Ordinal) || res.StartsWith("Hero_Spirit_", StringComparison.Ordinal);

    public long Get(string? res) => string.IsNullOrEmpty(res) ? 0 : this.GetValueOrDefault(res);

    public void Set(string res, long value, object? source = null)
    {
        var change = value - Get(res);
        this[res] = value;
        OnResourceChanged?.Invoke(res, change, source);
    }

    /// <summary>Changes an amount and returns the new one; <paramref name="where"/> is the reason, for analytics.</summary>
    /// <exception cref="OverflowException">The amount would pass what the wallet can hold; nothing changes.</exception>
    public long Add(string res, long add, string? where)
    {
        // Past the limit the amount would wrap round to a huge debt, or a debt to a fortune.
        var amount = checked(Get(res) + add);
        Set(res, amount);
        if (add != 0 && !string.IsNullOrEmpty(where))
            Report(res, add, where);
        return amount;
    }

    /// <summary>Hides the map's own operation, which would neither sum nor announce.</summary>
    public new long Add(string res, long add) => Add(res, add, null);

    public bool IsEnough(string res, long cost, bool notice = false)
    {
        if (Get(res) >= cost)
            return true;
        if (notice)
            OnResourceLacked?.Invoke(res);
        return false;
    }

    /// <summary>Only the first resource that falls short is noticed.</summary>
    public bool IsEnough(IReadOnlyDictionary<string, long>? cost, bool notice = false) =>
        cost is null || cost.All(price => IsEnough(price.Key, price.Value, notice));

    public bool Spend(string res, long reduce, string? where = null)
    {
        if (!IsEnough(res, reduce, notice: true))
            return false;
        Add(res, checked(-reduce), where);
        return true;
    }

    /// <summary>Spends all of a cost or none of it. An absent cost is free.</summary>
    public bool Spend(IReadOnlyDictionary<string, long>? cost, string? where = null)
    {
        if (cost is null)
            return true;
        if (!IsEnough(cost, notice: true))
            return false;
        foreach (var (res, amount) in cost)
            Spend(res, amount, where);
        return true;
    }

    /// <summary>Takes each amount of a server's snapshot; ids that it leaves out keep theirs.</summary>
    public void SetAll(IReadOnlyDictionary<string, long> snapshot)
    {
        foreach (var (res, amount) in snapshot)
            Set(res, amount);
    }

    public void ClearAll()
    {
        foreach (var res in Keys.ToList())
            Set(res, 0);
    }

    static void Report(string res, long change, string where)
    {
        var scope = ModelScope.Current;
        var name = change > 0 ? "earn_resource" : "spend_resource";
        scope.Host.LogEvent(
            name,
            "amount",
            Math.Abs(change),
            "desc",
            where,
            "type",
            res,
            "chapter",
            scope.Profile?.Level ?? 0
        );
    }
}
