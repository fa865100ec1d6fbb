using Newtonsoft.Json;

namespace Redoubt.Model.Battle;

/// <summary>The summary of a battle that the backend checks and pays by.</summary>
public sealed class BattleSubmitData
{
    public int killedZombies;
    public int killedBosses;
    public int killedElites;
    public long heroExpRewarded;
    public int goldRewarded;
    public List<string> zUnlocked = [];
    public BattleStatsData? battleStats;

    /// <summary>The attacker gives up the whole arena match.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool retreat;

    // Counts of what was bought during the fight. The backend charges them at its own prices.
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int relicRevive;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int gemRevive;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int gemReroll;
}
