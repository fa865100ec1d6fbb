using Newtonsoft.Json;

namespace Redoubt.Model.Squad;

/// <summary>An owned hero. Stars travel with it; its level is that of the position it stands on.</summary>
public sealed class HeroData
{
    /// <summary>0 until the hero joins a roster, and for a summoned duplicate.</summary>
    public long id;
    public string name = "";
    public int star;
    public bool claimUnlock;

    public HeroData() { }

    public HeroData(string _name, int _star)
    {
        name = _name;
        star = _star;
        _ = cfg;
    }

    [JsonIgnore]
    public UnitConfig cfg => field ??= ConfigHelper.GetUnitConfig(name)?.Clone()!;

    [JsonProperty]
    public Rarity rarity => cfg.rarity;

    [JsonProperty]
    public HeroClass _class => cfg._class;

    /// <summary>Null at the last star of its rarity.</summary>
    [JsonIgnore]
    public HeroStarUpConfig? NextStar => ConfigManager.GetHeroStarUpConfig(rarity, star + 1);
}
