namespace Redoubt.Model.Packs;

/// <summary>Bought once; then it pays one reward a day.</summary>
public sealed class StarterPackData : IAPPackData
{
    /// <summary>The last day after its unlock on which the pack is offered.</summary>
    public const int LastDay = 6;

    public int claimedDay;

    public StarterPackData() => productID = IAPProductID.StarterPack;

    public List<Dictionary<string, long>> DayRewards =>
        ConfigManager.iapConfig.GetPackConfig(IAPProductID.StarterPack)?.rewards ?? [];

    /// <summary>How many day rewards have come due since the purchase, claimed or not.</summary>
    public int DaysDue => Math.Min(dayFromBuy + 1, DayRewards.Count);

    public bool isActive => dayFromUnlock <= LastDay && claimedDay < DayRewards.Count;

    public bool isCanClaim => claimedDay < DaysDue;
}
