/*
 * Fills a currency card for a gem pack sold by in-app purchase: SetPackageIndex hides the card
 * when no pack is configured for the index, else shows it and ties the button to the pack's
 * product.
 */
namespace Redoubt.Game.Features.Shop;

public sealed class UIShopGemItem() : ShopPackItem(ResourcesData.Gem, Tone.Special)
{
    readonly UIIAPButton buyBtn = Kit.Make<UIIAPButton>();

    public void SetPackageIndex(int index)
    {
        var pack = ConfigManager.iapConfig.GetPackConfig(IAPProductID.Gem(index));
        Node.SetActive(pack is not null);
        if (pack is null)
            return;

        Show($"gem_pack_{index}", $"gem_package_name_{index}", pack.reward.Values.FirstOrDefault());
        buyBtn.Init(pack.productID);
    }

    protected override INodePart Build()
    {
        buyBtn.btn.Small().Hug(false);
        return Card(buyBtn);
    }
}
