/*
 * Fills a currency card for a gold pack with a resource price. SetPackageIndex draws the pack, and
 * the button opens a confirmation popup whose consent sends the purchase request for index.
 */
namespace Redoubt.Game.Features.Shop;

public sealed class UIShopGoldItem() : ShopPackItem(ResourcesData.Gold, Tone.Main)
{
    UIResourceCostBtn costBtn = null!;
    int index;

    ShopGoldPackageConfig config => ConfigManager.shopConfig.GoldPacks[index];

    /// <summary>
    /// Sets index first, because config reads it for the amount and the price.
    /// </summary>
    public void SetPackageIndex(int packIndex)
    {
        index = packIndex;
        Show($"gold_pack_{index}", $"gold_pack_name_{index}", config.Rewards.Values.FirstOrDefault());
        costBtn.SetCost(config.Cost);
    }

    protected override INodePart Build()
    {
        costBtn = Kit.CostButton(Tone.Confirm, OnBuyBtnClick);
        costBtn.btn.Small().Hug(false);
        return Card(costBtn);
    }

    void OnBuyBtnClick() =>
        UIManager.instance.CreatePopup<PopupConfirmPurchase>(config.Cost, config.Rewards).OnConfirm = () =>
            this.ClaimFromHere(() => GameDataManager.data.RequestBuyGoldPack(index));
}
