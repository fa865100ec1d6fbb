namespace Redoubt.Model.Battle;

public sealed class MapConfig
{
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
