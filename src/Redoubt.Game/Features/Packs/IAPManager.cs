/*
 * Takes a purchase from the request to the store through to the server's confirmation. Buy checks
 * the product and asks the store, which answers through OnPending or OnFailed. A pending order
 * goes to Confirm, and only a reply that counts as delivered completes it with the store. Init
 * must come first, as it creates the store front, loads the products and confirms the orders left
 * pending.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>Sells the catalogue through the store. Only the server hands over goods, against the store's receipt.</summary>
public sealed class IAPManager
{
    StoreFront? m_StoreController;
    IReadOnlyDictionary<string, StoreProduct> m_Products = new Dictionary<string, StoreProduct>();

    /// <summary>The server has delivered this product.</summary>
    public event Action<string>? OnPurchaseSuccess;

    /// <summary>The order failed or was cancelled, or the server has not confirmed it.</summary>
    public event Action<string>? OnPurchaseFailed;

    public void Init(IEnumerable<IAPPackConfig> packs)
    {
        m_StoreController = new(packs);
        m_StoreController.PurchasePending += OnPending;
        m_StoreController.PurchaseFailed += OnFailed;

        m_Products = m_StoreController.Products;
        foreach (var (id, product) in m_Products)
            Log.Info($"Loaded: {id} - {product.PriceText}");
        // These go straight to Confirm and skip OnPending, so no purchase events are logged for
        // them here.
        foreach (var order in m_StoreController.PendingOrders)
            Confirm(order);
    }

    /// <summary>Returns whether the store was asked.</summary>
    public bool Buy(string productId)
    {
        // Logged before the checks, so it also counts attempts that never reach the store.
        AnalyticsManager.LogEvent("purchase_open", "product_id", productId);
        // The first check that fails gives the message; null means that the product can be bought.
        var problem =
            m_StoreController is null ? "StoreController chưa được khởi tạo."
            : !m_Products.TryGetValue(productId, out var product) ? "Không tìm thấy Product: " + productId
            : !product.IsAvailable ? "Product không khả dụng: " + productId
            : null;
        // A refusal here raises no OnPurchaseFailed, so the caller learns of it only from the
        // return value.
        if (problem is null)
            m_StoreController!.Purchase(m_Products[productId]);
        else
            Log.Error("[IAP] " + problem);
        return problem is null;
    }

    /// <summary>
    /// Gives an empty text for an unknown product, and for any product before Init.
    /// </summary>
    public string GetLocalizedPrice(string productId) => m_Products.GetValueOrDefault(productId)?.PriceText ?? "";

    void OnPending(StoreOrder order)
    {
        // The product must be among those that Init loaded, or the lookup throws.
        var product = m_Products[order.productId];
        Log.Info("Purchase Success: " + product.Id);
        Confirm(order);
        // Reports the store's success and does not depend on what the server replies.
        AnalyticsManager.LogEvent(
            "purchase_success",
            "product_id",
            product.Id,
            "value",
            (double)product.Price,
            "chapter",
            GameDataManager.data.campaign.currentChapter
        );
        AnalyticsManager.LogEventAttribution(
            "purchase",
            "product_id",
            product.Id,
            "price",
            product.Price,
            "currency",
            StoreProduct.Currency
        );
    }

    /// <summary>An order that the server has not confirmed stays with the store, which reports it again at the next start.</summary>
    void Confirm(StoreOrder order) =>
        CommandDispatcher.Run(
            new ConfirmIAPProductCommand(
                order.productId,
                order.receipt,
                reply =>
                {
                    // An order that was already honoured counts as delivered. It must be completed
                    // as well, or the store would keep reporting it.
                    var isDelivered = reply.Succeeded || reply.alreadyHonoured;
                    if (isDelivered)
                        m_StoreController!.Complete(order);
                    (isDelivered ? OnPurchaseSuccess : OnPurchaseFailed)?.Invoke(order.productId);
                }
            )
        );

    void OnFailed(string productId, PurchaseFailure reason, string details)
    {
        Log.Warning($"[IAP] Purchase Failed\nReason: {reason}\nDetails: {details}");
        Log.Warning($"[IAP] Failed Product: {productId}\nReason: {reason}");
        // A cancelled purchase differs only in its log level and event name; listeners of
        // OnPurchaseFailed hear of both.
        var isCancelled = reason == PurchaseFailure.UserCancelled;
        if (isCancelled)
            Log.Info("[IAP] User cancelled: " + productId);
        else
            Log.Error($"[IAP] Purchase failed: {productId} - {reason}");

        AnalyticsManager.LogEvent(isCancelled ? "purchase_cancel" : "purchase_failed", "product_id", productId);
        OnPurchaseFailed?.Invoke(productId);
    }
}
