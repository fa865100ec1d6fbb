namespace Redoubt.Model.Link;

/// <summary>An order of the stand-in store. Its signed receipt is honoured once, for its buyer and its product.</summary>
public sealed record StoreOrder(string orderId, string productId, string receipt);
