/*
 * Tells a closed purchase sheet from an order that brought no receipt.
 */
namespace Redoubt.Game.Services.Store;

public enum PurchaseFailure
{
    UserCancelled,
    PurchasingUnavailable,
}
