namespace Redoubt.Game.Shell.Home;

// The ways to more of a resource.
public sealed partial class HomeScreen
{
    const int SourcesShownFromChapter = 3;

    public void OnBuyResources(string res)
    {
        if (res == ResourcesData.Energy)
            UI.CreatePopup<PopupPurchaseEnergy>();
        else if (ConfigManager.shopConfig.Resources.GetValueOrDefault(res) is { Cost: not null } package)
            OfferPackage(res, package);
        else
        {
            // The popups go first, so that the toast of a shop that is still locked stays up.
            UI.ClearAllPopups();
            OnTryToGoPage(nameof(FeatureType.Shop));
            if (GetPage<HomePageShop>() is { IsRunning: true } shop)
                shop.FocusOnResouces(res);
        }
    }

    static void OfferPackage(string res, ShopGoldPackageConfig package)
    {
        int? left = package.purchaseLimit > 0 ? package.purchaseLimit - Profile.shop.GetNumPurchased(res) : null;
        UI.CreatePopup<PopupConfirmPurchase>(package.Cost, package.Rewards, left).OnConfirm = () =>
            Profile.RequestBuyResources(res);
    }

    static bool HasKnownSources(string res) =>
        res is ResourcesData.HeroExp or ResourcesData.Cog or ResourcesData.TalentMedal
        || ResourcesData.IsStarUpMaterial(res);

    /// <summary>The wallet also reports a lack in battle, where leading the player away would close the offer that holds the match.</summary>
    void OnResourceLacked(string res)
    {
        var isHome = UI.activeScreen == this;
        if (isHome && HasKnownSources(res) && Profile.Level >= SourcesShownFromChapter)
        {
            UI.CreatePopup<PopupGetMissingItem>(res);
            return;
        }

        if (
            isHome
            && (
                res == ResourcesData.Energy || (res == ResourcesData.Gem && Profile.IsFeatureUnlocked(FeatureType.Shop))
            )
        )
            OnBuyResources(res);
        ToastMessage.Show(Texts.Get("not_enough_res_msg"));
    }
}
