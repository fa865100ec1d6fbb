/*
 * Collects timed entries in one list and derives its totals from that list on each read. The
 * public Register methods funnel into two writers: Register keeps an entry only when its unit
 * exists and is on the player's team, while RegisterName logs a bare name with no team check.
 * Reset belongs at the start of a battle, because it empties the list and moves the zero point
 * that Now is measured from.
 */
namespace Redoubt.Game.Battle.Flow;

public enum BattleActionType
{
    Shot = 0,
    Cast = 1,
    DamageDealt = 2,
    DamageTaken = 3,
    Kill = 4,
    Summon = 5,
    Heal = 6,
}

/// <summary>
/// One line of the action log: the time, the kind, the actor's code name and id, the code name of what it acted on,
/// the amount, and whether the default weapon did it.
/// </summary>
public readonly record struct BattleActionEvent(
    float t,
    BattleActionType ty,
    string? ac,
    int ai,
    string? ak,
    float v,
    bool dw
);

/// <summary>A log of what the player's team did in a battle, for whoever wants to keep one.</summary>
public static class BattleStatsTracker
{
    public static List<BattleActionEvent> Events => Run.State<Ledger>().Events;
    public static float Now => Time.Now - Run.State<Ledger>()._battleStartRealTime;
    public static long TotalShotsFired => Events.Count(action => action.ty == BattleActionType.Shot);

    /// <summary>
    /// RegisterCast drops casts without a name, which is why the key is taken as not null. Casts of
    /// A, B and A give A 2 and B 1; a skill that was not cast has no key.
    /// </summary>
    public static Dictionary<string, int> SkillCastCounts =>
        Events.Where(action => action.ty == BattleActionType.Cast).CountBy(action => action.ak!).ToDictionary();

    public static void Reset()
    {
        Events.Clear();
        Run.State<Ledger>()._battleStartRealTime = Time.Now;
    }

    public static void RegisterShot(UnitBase? owner, int sourceInstanceId, bool isDefaultWeapon) =>
        Register(BattleActionType.Shot, owner, sourceInstanceId, isDefaultWeapon: isDefaultWeapon);

    public static void RegisterCast(UnitBase? owner, string? codeName, int sourceInstanceId)
    {
        if (!string.IsNullOrEmpty(codeName))
            Register(BattleActionType.Cast, owner, sourceInstanceId, codeName);
    }

    public static void RegisterDamageDealt(UnitBase? owner, float damage, bool isDefaultWeapon) =>
        Register(BattleActionType.DamageDealt, owner, amount: damage, isDefaultWeapon: isDefaultWeapon);

    /// <summary>
    /// The actor of this entry is the unit that was hit, not the one that dealt the damage.
    /// </summary>
    public static void RegisterDamageTaken(UnitBase? victim, float damage) =>
        Register(BattleActionType.DamageTaken, victim, amount: damage);

    public static void RegisterHeal(UnitBase? target, float amount)
    {
        if (amount > 0)
            Register(BattleActionType.Heal, target, amount: amount);
    }

    /// <summary>
    /// No killer is passed, so the caller decides which kills belong in the log.
    /// </summary>
    public static void RegisterKill(string? victimCodeName) => RegisterName(BattleActionType.Kill, victimCodeName);

    public static void RegisterSummon(string? codeName) => RegisterName(BattleActionType.Summon, codeName);

    static void Register(
        BattleActionType type,
        UnitBase? actor,
        int? sourceId = null,
        string? subject = null,
        float amount = 0,
        bool isDefaultWeapon = false
    )
    {
        // A null sourceId falls back to the actor's node id; a passed 0 is kept.
        if (actor.Exists() && actor.teamId == LayerManager.PlayerTeam)
            Events.Add(new(Now, type, actor.CodeName, sourceId ?? actor.Node.Id, subject, amount, isDefaultWeapon));
    }

    static void RegisterName(BattleActionType type, string? subject)
    {
        if (!string.IsNullOrEmpty(subject))
            Events.Add(new(Now, type, null, 0, subject, 0, false));
    }

    sealed class Ledger
    {
        public readonly List<BattleActionEvent> Events = [];
        /// <summary>
        /// Zero until the first Reset, so until then Now equals Time.Now.
        /// </summary>
        public float _battleStartRealTime;
    }
}
