namespace Redoubt.Game.Services.Store;

/// <summary>A listing of the store.</summary>
public sealed record StoreProduct(string Id, ProductType Kind, decimal Price)
{
    public const string Currency = "USD";

    public string PriceText => $"${Price:0.00}";

    /// <summary>A deal without a price is paid with an ad, not through the store.</summary>
    public bool IsAvailable => Price > 0;
}
