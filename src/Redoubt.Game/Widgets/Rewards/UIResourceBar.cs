/*
 * Keeps an on-screen counter in step with one resource of the wallet. While enabled, a bar listens
 * to the wallet and to a shared lock event, and both lead to OnResourceChanged. That method writes
 * losses and refreshes at once but hands a gain to a routine, which waits for reward popups, lets
 * one bar launch the flying icons and then writes the amount. The lists of peers and the lock
 * event's handlers sit in a Registry taken from Run.State, through which bars of the same resource
 * find each other.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Game.Widgets.Rewards;

/// <summary>
/// The counter of the resource that its node is named after. A loss shows at once; a gain waits for its popup to
/// close and its icons to fly in.
/// </summary>
public class UIResourceBar : UIComponent
{
    const float FlightSeconds = 0.5f;
    const float CountSeconds = 1;

    public Label moneyText = null!;
    public Image icon = null!;

    /// <summary>The plus at its end; hide it for a resource that cannot be bought.</summary>
    public Node buyMark = null!;
    public bool defaultHiden;

    /// <summary>When above 0, the amount is coloured by whether it pays this.</summary>
    public long cost;

    ResourcesData? wallet;
    Routine? arriving;

    public static event Action<string, bool, object?>? OnLockUpdateValueStatusChanged
    {
        add => Run.State<Registry>().LockChanged += value;
        remove => Run.State<Registry>().LockChanged -= value;
    }

    protected string Resource => Node.Name;

    /// <summary>The enabled bars of its resource, the latest first.</summary>
    List<UIResourceBar> Peers =>
        CollectionsMarshal.GetValueRefOrAddDefault(Run.State<Registry>().allBars, Resource, out _) ??= [];

    public static void SetPauseUpdateValue(string res, bool pause, object? source = null) =>
        Run.State<Registry>().LockChanged?.Invoke(res, pause, source);

    public virtual void SetResource(long money, bool tweenIcon)
    {
        moneyText.Text = GUIUtils.FormatMoney(money);
        ColourByCost(money);
    }

    /// <summary>
    /// Here current is the amount before the change: 100 and 50 count from 100 up to 150. The
    /// colour is set for the final amount straight away, and an earlier count is killed so that two
    /// do not write to one label.
    /// </summary>
    public void SetReourceCounter(long current, long change)
    {
        Tweens.Kill(moneyText);
        moneyText.TweenCounter(current, current + change, CountSeconds).Eased(Ease.OutCubic);
        ColourByCost(current + change);
    }

    public void SetCost(long price)
    {
        cost = price;
        // A change of 0 serves as a plain redraw, which applies the new price's colour. If a gain
        // is still arriving the redraw is skipped, and the routine's last SetResource applies the
        // colour instead.
        OnResourceChanged(Resource, 0, null);
    }

    public void OnBtnClick() => (UIManager.instance.activeScreen as HomeScreen)?.OnBuyResources(Resource);

    protected override void OnAttach()
    {
        icon = Kit.Icon("icon_" + Resource.ToLowerInvariant(), 84).Pin(Anchor.Left, -10);
        buyMark = Kit.Stack(Kit.Icon("kit_plus", 34))
            .On(Skin.Card(Theme.Shades(Tone.Confirm).Deep))
            .Padded(0, 0, 0, 4)
            .Sized(56)
            .Named("Buy");
        var pill = Kit.Pill((moneyText = Kit.Caption()).Grow(), buyMark).Padded(58, 0, 4, 0).Gap(4).Fill(20, 12, 0, 12);
        this.AtLeast(width: 250).Tall(Theme.TapSize).With(pill, icon).Tappable(OnBtnClick);
    }

    protected override void OnEnable()
    {
        // Inserting at the front makes Peers[0] the bar enabled last, which is the one that
        // launches the icons.
        Peers.Insert(0, this);
        // Held in a field so that OnDisable unsubscribes from the same object that was subscribed
        // to here. Without a profile it is null, and the bar leaves its text alone.
        wallet = GameDataManager.HasProfile ? GameDataManager.data.resources : null;
        wallet?.OnResourceChanged += OnResourceChanged;
        OnLockUpdateValueStatusChanged += OnLockChanged;
        OnResourceChanged(Resource, 0, null);
        if (defaultHiden)
            Node.GetOrAdd<CanvasGroup>().Alpha = 0;
    }

    protected override void OnDisable()
    {
        Peers.Remove(this);
        wallet?.OnResourceChanged -= OnResourceChanged;
        OnLockUpdateValueStatusChanged -= OnLockChanged;
    }

    static bool IsGainOnShow() =>
        UIManager.instance.GetActivedPopup<PopupClaimRewards>() != null
        || UIManager.instance.GetActivedPopup<PopupProgressionRankUp>() != null;

    void OnLockChanged(string res, bool pause, object? source)
    {
        // The start of a pause needs no action here; its end rereads the wallet, if res is this
        // bar's resource.
        if (!pause)
            OnResourceChanged(res, 0, source);
    }

    void OnResourceChanged(string res, long change, object? source)
    {
        if (res != Resource || wallet == null)
            return;

        // The reply that confirms a predicted gain changes nothing, and must not cut its flight short.
        if (change == 0 && arriving is { IsDone: false })
            return;

        // A new change replaces a gain that is still waiting. The amount stays right because both
        // branches end by showing the wallet's total, but only the newest change sizes the burst.
        StopAllRoutines();
        if (change <= 0)
            SetResource(wallet.Get(res), tweenIcon: false);
        else
            arriving = StartRoutine(WaitForUpdateResouce(change));
    }

    IEnumerator WaitForUpdateResouce(long change)
    {
        // Waiting out the frame lets a popup that opens later in the same frame be seen by the
        // check below.
        yield return Wait.EndOfFrame;
        while (IsGainOnShow())
            yield return null;

        if (Peers[0] == this)
            FlyIn(change);
        // Bars behind the first launch nothing and may resume before it does. This wait lets its
        // burst enter flyingItems before they look there.
        yield return Wait.EndOfFrame;
        while (UIItemFlyIcons.instance.flyingItems.Contains(Resource))
            yield return null;

        // Read again: the first sync replaces amounts without telling of a change.
        SetResource(wallet!.Get(Resource), tweenIcon: false);
    }

    void FlyIn(long change)
    {
        var ui = UIManager.instance;
        // The flight starts where ClaimFromHere put the claim, or at the canvas centre if no
        // origin is set. The origin is then cleared so that it serves one burst only.
        var from = ui.ClaimResourcesPosition ?? ui.ScreenPosToCanvasPos(new(Canvas.Center, 0));
        ui.ClaimResourcesPosition = null;
        // The count follows the fourth root of the gain, and never exceeds the gain: 10000 gives
        // 10 + 3 = 13 icons, while 2 gives 2 rather than 4.
        var icons = (int)Math.Min(change, (long)(Math.Pow(change, 0.25) + 3));
        UIItemFlyIcons.instance.Show(
            Resource,
            from,
            icon,
            FlightSeconds,
            icons,
            () => ui.ClaimResourcesPosition = null
        );
    }

    void ColourByCost(long money)
    {
        if (cost > 0)
            moneyText.Color = GUIUtils.GetEnoughResColor(money >= cost);
    }

    sealed class Registry
    {
        public readonly Dictionary<string, List<UIResourceBar>> allBars = [];
        public Action<string, bool, object?>? LockChanged;
    }
}
