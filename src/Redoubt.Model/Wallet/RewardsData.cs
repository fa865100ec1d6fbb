namespace Redoubt.Model.Wallet;

public sealed class RewardsData
{
    public Dictionary<string, long>? Resources;
    public List<GearData>? Gears;
    public List<string>? Heroes;
}
