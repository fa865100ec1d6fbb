namespace Redoubt.Model.Battle;

public sealed class MapConfig
{
    /// <summary>
    /// How long a group stands on a fuel can before it is collected. Every can may be held at once, so this is about
    /// how long the squad has to hold out in the open.
    /// </summary>
    public const float FuelHoldSeconds = 170;

    /// <summary>Seconds of battle between two payouts of one gold object.</summary>
    public const int GoldPayoutSeconds = 10;

    /// <summary>The placed objects that pay gold: the slots that pay while the squad stands in them, and the generators.</summary>
    static readonly string[] GoldSources = ["GoldChallengeSlot", "GoldGenerator"];

    public string codeName = "";
    public BattleMechanic battleMechanic;
    public float battleTime;
    public int doorHealth = 600;
    public int numHeroes = 5;
    public Dictionary<string, List<WaveConfig>> waves = [];
    public List<BattleObjectSpawnConfig> objectSpawn = [];
    public int fuelRequired;
    public Dictionary<string, int>? parameters;

    public int CountGoldSources() => objectSpawn.Count(spawn => GoldSources.Contains(spawn.codeName));

    /// <summary>What one gold object pays at a time.</summary>
    public int GoldPerPayout() => parameters?.GetValueOrDefault("goldPerSecond") ?? 0;
}
