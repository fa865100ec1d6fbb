/*
 * Adds the shop's requests to GameData, so that pages can ask the profile without knowing the
 * commands. Each request builds a command from its arguments alone and returns the result of
 * CommandDispatcher.Run as it is.
 */
namespace Redoubt.Game.Features.Shop.Commands;

public static class ShopRequests
{
    extension(GameData data)
    {
        public bool RequestBuyResources(string res) => CommandDispatcher.Run(new BuyResourcesCommand(res));

        public bool RequestBuyResourcesByAds(string res) => CommandDispatcher.Run(new BuyResourcesByAdsCommand(res));

        public bool RequestBuyGoldPack(int index)
        {
            ShopAnalytics.GoldPack(index);
            return CommandDispatcher.Run(new BuyGoldPackCommand(index));
        }

        public bool RequestBuyGemPack(int index) => CommandDispatcher.Run(new BuyGemPackCommand(index));

        // A new day skips the payment; otherwise the command fails if the profile cannot pay.
        public bool RequestRefreshDailyShop(bool isNewDay) =>
            CommandDispatcher.Run(new RefreshDailyShopCommand(isNewDay));

        public bool RequestBuyDailyShop(int index) => CommandDispatcher.Run(new BuyDailyShopCommand(index));

        public bool RequestWatchAdsDailyShop() => CommandDispatcher.Run(new WatchAdsDailyShopCommand());

        // With isAds set, the command replaces res by the ads payment and opens one chest whatever
        // count says.
        public bool RequestOpenGearChest(int index, string? res, int count, bool isAds = false)
        {
            ShopAnalytics.Chest(index, res, count);
            return CommandDispatcher.Run(new OpenGearChestCommand(index, res, count, isAds));
        }
    }
}
