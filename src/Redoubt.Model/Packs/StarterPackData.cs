namespace Redoubt.Model.Packs;

/// <summary>Bought once; then it pays one reward a day.</summary>
public sealed class StarterPackData : IAPPackData
{
    /// <summary>The last day after its unlock on which the pack is offered.</summary>
    public const int LastDay = 6;

    public int claimedDay;

    public StarterPackData() => productID = IAPProductID.StarterPack;
}
