namespace Redoubt.Model.Battle;

public sealed class MapConfig
{
    /// <summary>
    /// How long a group stands on a fuel can before it is collected. Every can may be held at once, so this is about
    /// how long the squad has to hold out in the open.
    /// </summary>
    public const float FuelHoldSeconds = 170;

    public string codeName = "";
    public BattleMechanic battleMechanic;
    public float battleTime;
    public int doorHealth = 600;
    public int numHeroes = 5;
    public Dictionary<string, List<WaveConfig>> waves = [];
    public List<BattleObjectSpawnConfig> objectSpawn = [];
    public int fuelRequired;
    public Dictionary<string, int>? parameters;
}
