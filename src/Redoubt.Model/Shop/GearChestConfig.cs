namespace Redoubt.Model.Shop;

public sealed class GearChestConfig
{
    public const string AdsChestName = "Ads";

    public string name = "";

    /// <summary>Hours from the midnight before a free opening to the next free opening.</summary>
    public int freeCooldownH;
    public Dictionary<Rarity, float> Chances = [];

    /// <summary>For a rarity, the number of openings within which it (or better) is certain.</summary>
    public Dictionary<Rarity, float>? Guarante;

    /// <summary>The price of one opening in each resource that can pay for it, the chest's key first.</summary>
    public Dictionary<string, long> Cost = [];

    public string GetKeyName() => Cost.Keys.First();

    public long GetCost(string res) => Cost[res];
}
