/*
 * Lists the kinds of store product; Consumable is 0 and so IAPPackConfig's default.
 */
namespace Redoubt.Model.Packs;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
