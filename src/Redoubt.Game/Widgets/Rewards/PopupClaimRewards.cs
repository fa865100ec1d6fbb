/*
 * Lists a set of rewards in a scrolling grid and runs an optional callback on dismissal. Create
 * passes both as positional arguments that OnCreate reads back by index, so the two must agree on
 * the order. Build has to run before OnCreate, which uses the widgets it assigns.
 */
namespace Redoubt.Game.Widgets.Rewards;

/// <summary>Announces rewards that have been credited.</summary>
public sealed class PopupClaimRewards : UIPopupBase
{
    const float TallestList = 1080;

    UIRewardsPanel rewardsPanel = null!;
    Button tapToCloseBtn = null!;
    ScrollView scroll = null!;
    Action? closeCallback;

    public static PopupClaimRewards Create(RewardsData rewards, Action? callback = null) =>
        UIManager.instance.CreatePopup<PopupClaimRewards>(rewards, callback);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // Hidden before SetRewards, not after: with showEff false the panel calls back before it
        // returns, and that call shows the button again.
        tapToCloseBtn.Node.SetActive(false);
        rewardsPanel.SetRewards((RewardsData?)args[0], showEff: false, () => tapToCloseBtn.Node.SetActive(true));
        scroll.JumpTo(0);

        // A list that has nothing to scroll lets taps through to the backdrop, which closes the popup.
        scroll.Rect.BlocksPointer = scroll.MaxOffset > 0;
        closeCallback = args.ElementAtOrDefault(1) as Action;
        SoundManager.Instance.PlayUI("SFX_UI_ShowReward");
    }

    public override void OnDismiss()
    {
        // The field is emptied before the call, so a callback that leads to another dismissal
        // cannot run twice.
        var callback = closeCallback;
        closeCallback = null;
        callback?.Invoke();
    }

    protected override INodePart Build()
    {
        rewardsPanel = Kit.RewardsPanel(columns: 4, cellSize: 210, named: true).Padded(0, 16);
        var dialog = Kit.Showcase("claim_rewards_title", scroll = Kit.Scroll(rewardsPanel).AtMost(height: TallestList));
        tapToCloseBtn = dialog.CloseButton;
        dialog.Body.With(Kit.Burst(Theme.Gold, Theme.Sky, Theme.Text));
        return dialog;
    }
}
