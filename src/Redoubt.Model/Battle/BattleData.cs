using Newtonsoft.Json;

namespace Redoubt.Model.Battle;

/// <summary>The record of one battle, or of all the rounds of an arena match. It is never saved.</summary>
public sealed class BattleData
{
    /// <summary>A summon perk's code name is this followed by its hero's.</summary>
    public const string SummonPrefix = "P_Summon_";

    [JsonIgnore]
    public PvpBattleData? pvp;
    public bool isWin;
    public bool isCheat;
    public int currentWave;
    public long expTotal;
    public long expPerk;
    public int lvPerk = 1;
    public int expPlus;
    public float duration;
    public int lvAirdrop;
    public int airDropPicked;
    public long heroExpRewarded;
    public int goldRewarded;
    public int maxGoldReward;
    public int squadMoved;
    public int numHeroes = 5;
    public int fuelCollected;
    public int killedZombies;
    public int killedBosses;
    public int killedElites;
    public List<string> revivedHeros = [];

    /// <summary>One entry for each perk and hero, in the order of their latest pick.</summary>
    public List<SelectPerksEvent> perkCollections = [];

    /// <summary>For each summoned hero, how many of its own perks were picked.</summary>
    public Dictionary<string, int> herosLevels = [];
    public int adsReroll;
    public int gemReroll;
    public int adsRevive;
    public int relicRevive;
    public int gemRevive;
    public BattleStatsData battleStats = new();
    public int perkBonus;
    public int freeReroll;
    public int freeRevive;
    public int airdropMin;

    /// <summary>Enemies met for the first time in this battle.</summary>
    public List<string> zUnlocked = [];

    /// <summary>Every pick by its number, from 1.</summary>
    [JsonIgnore]
    public Dictionary<int, string> selectedPerks = [];

    readonly List<string> summonedUnits = [];

    public event Action<SelectPerksEvent>? OnPerkAdded;

    /// <summary>Told the amount asked for and the new total.</summary>
    public event Action<int, int>? OnGoldRewardedChanged;

    public void AddPerk(SelectPerksEvent ev, bool callbackInvoke = true)
    {
        perkCollections.RemoveAll(pick => pick.perkCodeName == ev.perkCodeName && pick.source == ev.source);
        perkCollections.Add(ev);
        if (callbackInvoke)
            OnPerkAdded?.Invoke(ev);

        if (SummonedHero(ev.perkCodeName) is { } hero)
            herosLevels.TryAdd(hero, 0);
        else if (ConfigHelper.GetPerkConfig(ev.perkCodeName) is not { } perk)
        {
            LogUnbooked(ev, "is not in the perk table");
            return;
        }
        else if (perk.unitFilter is not null)
        {
            if (ev.source is not { } owner || !herosLevels.TryGetValue(owner, out var count))
            {
                LogUnbooked(ev, "belongs to a hero who was never summoned");
                return;
            }

            herosLevels[owner] = count + 1;
        }

        selectedPerks[selectedPerks.Count + 1] = ev.perkCodeName;
    }

    /// <summary>Announces a pick that was recorded in silence.</summary>
    public void OnPerkAddedCallback(SelectPerksEvent ev) => OnPerkAdded?.Invoke(ev);

    public void AddGoldRewarded(int amount)
    {
        goldRewarded = Math.Min(goldRewarded + amount, maxGoldReward);
        OnGoldRewardedChanged?.Invoke(amount, goldRewarded);
    }

    public bool IsAlreadySummon(string unitCodeName) =>
        perkCollections.Exists(pick => pick.perkCodeName.Contains(unitCodeName));

    /// <summary>The summoned heroes. The same list is refilled by the next call.</summary>
    public List<string> GetSummonedUnits()
    {
        summonedUnits.Clear();
        summonedUnits.AddRange(perkCollections.Select(pick => SummonedHero(pick.perkCodeName)).OfType<string>());
        return summonedUnits;
    }

    public bool IsPerkSelected(string perkCodeName) =>
        perkCollections.Exists(pick => pick.perkCodeName == perkCodeName);

    public string GetPerksCollectionString() => JsonConvert.SerializeObject(herosLevels);

    public BattleSubmitData GetSubmitData() =>
        new()
        {
            killedZombies = killedZombies,
            killedBosses = killedBosses,
            killedElites = killedElites,
            heroExpRewarded = heroExpRewarded,
            goldRewarded = goldRewarded,
            zUnlocked = zUnlocked,
            battleStats = battleStats,
            relicRevive = relicRevive,
            gemRevive = gemRevive,
            gemReroll = gemReroll,
            retreat = pvp?.retreated == true,
        };

    /// <summary>The pick stands, but neither its hero's count nor its number is booked.</summary>
    static void LogUnbooked(SelectPerksEvent ev, string reason) =>
        ModelScope.Current.Host.LogError(
            $"[BattleData] AddPerk {ev.perkCodeName} for {ev.source ?? "the squad"} {reason}."
        );

    /// <summary>The hero that a summon perk brings, or null for any other perk.</summary>
    public static string? SummonedHero(string perkCodeName) =>
        perkCodeName.StartsWith(SummonPrefix, StringComparison.Ordinal) ? perkCodeName[SummonPrefix.Length..] : null;
}
