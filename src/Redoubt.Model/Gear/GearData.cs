namespace Redoubt.Model.Gear;

/// <summary>An owned piece of gear.</summary>
public sealed class GearData
{
    public long ID;
    public string name = "";
    public Rarity rarity;

    /// <summary>The quality roll; 0 until it is rolled.</summary>
    public int rating;
}
