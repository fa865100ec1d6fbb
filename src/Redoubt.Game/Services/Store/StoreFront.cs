/*
 * Purchase opens the sheet; its buy callback starts CoOrder as a timer routine, and its cancel
 * callback raises PurchaseFailed. CoOrder ends in one event, either PurchasePending with the order
 * or PurchaseFailed. A pending order stays in the list and in the file until Complete is called
 * with it, so a later run reads it back through ReadOrders and offers it in PendingOrders.
 */
using Newtonsoft.Json;

namespace Redoubt.Game.Services.Store;

/// <summary>
/// The device's side of the stand-in store, which takes no money: it shows a purchase sheet, has the backend sign a
/// receipt, and keeps each order on disk until it is completed.
/// </summary>
public sealed class StoreFront(IEnumerable<IAPPackConfig> catalogue)
{
    public const string FileName = "store_orders.json";

    readonly List<StoreOrder> pending = ReadOrders();

    public event Action<StoreOrder>? PurchasePending;
    public event Action<string, PurchaseFailure, string>? PurchaseFailed;

    /// <summary>
    /// Keyed by productID: two packs that share one make the constructor throw.
    /// </summary>
    public IReadOnlyDictionary<string, StoreProduct> Products { get; } =
        catalogue.ToDictionary(
            pack => pack.productID,
            pack => new StoreProduct(pack.productID, pack.productType, (decimal)pack.price)
        );

    /// <summary>
    /// A copy, so a caller can complete orders while it loops over them.
    /// </summary>
    public IReadOnlyList<StoreOrder> PendingOrders => [.. pending];

    static string FilePath => GameBoot.AccountPath(FileName);

    public void Purchase(StoreProduct product) =>
        PopupStoreSheet.Show(
            product,
            onBuy: () => Timers.Start(CoOrder(product)),
            onCancel: () => PurchaseFailed?.Invoke(product.Id, PurchaseFailure.UserCancelled, "The sheet was closed.")
        );

    public void Complete(StoreOrder order)
    {
        if (pending.Remove(order))
            WriteOrders();
    }

    IEnumerator CoOrder(StoreProduct product)
    {
        // What is ordered and not yet delivered is not sold a second time.
        if (pending.Find(order => order.productId == product.Id) is { } undelivered)
        {
            PurchasePending?.Invoke(undelivered);
            yield break;
        }

        if (BackendAuth.Current.Token is null)
            yield return BackendAuth.Current.SignIn();
        var exchange = new Exchange(BackendRequest.Purchase(BackendAuth.Current.Token, product.Id));
        yield return exchange;
        // An unreadable answer, or one without a receipt, fails here before anything is stored.
        if (Parse<StoreOrder>(exchange.Text) is not { receipt: not null } placed)
        {
            ToastMessage.Show(Texts.Get("store_purchase_failed_msg"));
            PurchaseFailed?.Invoke(product.Id, PurchaseFailure.PurchasingUnavailable, exchange.Problem);
            yield break;
        }

        // Stored before it is announced: if the run ends during the event, the order is still on
        // disk, and a listener that calls Complete at once finds it in the list.
        pending.Add(placed);
        WriteOrders();
        PurchasePending?.Invoke(placed);
    }

    static List<StoreOrder> ReadOrders() =>
        Parse<List<StoreOrder>>(File.Exists(FilePath) ? File.ReadAllText(FilePath) : null) ?? [];

    void WriteOrders() => DataFolder.WriteWhole(FilePath, GameJson.Write(pending));

    static T? Parse<T>(string? text)
        where T : class
    {
        try
        {
            return GameJson.Read<T>(text ?? "");
        }
        catch (JsonException)
        {
            Log.Warning("[IAP] An order cannot be read.");
            return null;
        }
    }
}
