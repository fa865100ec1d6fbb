namespace Redoubt.Game.Services.Ads;

/// <summary>Makes the button beside it show an ad, for an offer of the server or for an action of its own.</summary>
public sealed class UIRewardAdsButton : UIComponent
{
    /// <summary>A button with its own action borrows this type's ad, unless it was given another.</summary>
    public RewardedAdsType adType = RewardedAdsType.ShopGem;

    string placementName = "";
    Action? onRewardAction;
    bool isClicked;

    public Button btn => Node.Require<Button>();

    /// <summary>The usual look, named "WatchAd": the ad sign and then the given parts, or else "Free".</summary>
    public static UIRewardAdsButton Create(params ReadOnlySpan<INodePart?> content) =>
        Kit.Button(
                Tone.Special,
                null,
                [Kit.Icon("home_ad", 60), .. content.IsEmpty ? [Kit.Heading("btn_free")] : content]
            )
            .Named("WatchAd")
            .Node.Add<UIRewardAdsButton>();

    public UIRewardAdsButton Init(RewardedAdsType type, string placement)
    {
        (adType, placementName, onRewardAction) = (type, placement, null);
        return this;
    }

    /// <summary>The action is the whole reward: nothing is requested by type.</summary>
    public UIRewardAdsButton Init(string placement, Action onReward)
    {
        (placementName, onRewardAction) = (placement, onReward);
        return this;
    }

    public void OnReward()
    {
        if (!isClicked)
            return;
        isClicked = false;
        onRewardAction?.Invoke();
        AnalyticsManager.LogEvent(
            "rewarded_show_success",
            "placement",
            placementName,
            "chapter",
            GameDataManager.data.Level
        );
    }

    public void UpdateStatusWithGrayscale(bool active) => (Rect.Grey, btn.Interactable) = (!active, active);

    public void Show(bool isShown) => Node.SetActive(isShown);

    protected override void OnAttach() => btn.SetAction(OnClick);

    void OnClick()
    {
        // The second tap of a double tap acts when the first one's ad is already up.
        if (StandInAdOverlay.IsShowing)
            return;

        try
        {
            var ads = AdsManager.Instance;
            if (ads.IsRewardedReady(adType))
            {
                isClicked = onRewardAction is not null;
                ads.ShowRewarded(adType, placementName, OnReward, () => isClicked = false, grantsByType: !isClicked);
                return;
            }

            Log.Info("Summon Ads chưa ready");
            ToastMessage.Show(Texts.Get("adsErrorMsg"));
            ads.LoadRewarded(adType);
        }
        catch (Exception failure)
        {
            Log.Error("Korvantis_Ads " + failure);
        }
    }
}
