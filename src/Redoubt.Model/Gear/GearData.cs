using Newtonsoft.Json;

namespace Redoubt.Model.Gear;

/// <summary>An owned piece of gear.</summary>
public sealed class GearData
{
    public long ID;
    public string name = "";
    public Rarity rarity;

    /// <summary>The quality roll; 0 until it is rolled.</summary>
    public int rating;

    [JsonIgnore]
    public GearConfig Config => ConfigManager.GetGearConfig(name);

    public bool IsEquiped() => GameData.Current.GetHeroIDEquipGear(ID) > 0;

    public bool CanSalvage() => ConfigManager.gearUpgradeConfig.SalvageRewards.ContainsKey(rarity);
}
