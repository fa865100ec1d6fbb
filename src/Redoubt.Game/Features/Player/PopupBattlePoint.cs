/*
 * Counts a change in battle point on screen, then dismisses itself. OnCreate reads both values,
 * colours the difference, points the arrow and starts the count from the old value; ShowPoint
 * draws each step. A separate timer closes the popup, and OnDismiss stops the tween.
 */
namespace Redoubt.Game.Features.Player;

/// <summary>Counts the battle point from its old value to its new, and goes away. Its arguments are the new value and the old.</summary>
public sealed class PopupBattlePoint : UIPopupBase
{
    const int SortingOrder = 7000;
    const float CountSeconds = 1;
    const float RestSeconds = 1;

    const string upArrow = "power_up";
    const string downArrow = "power_down";
    static readonly Color growColor = Theme.Good;
    static readonly Color decColor = Theme.Danger;

    Label pointText = null!;
    Label growText = null!;
    Image arrow = null!;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // Both must be boxed doubles: unboxing an int or a long here would throw.
        var (crPoint, lastPoint) = ((double)args[0]!, (double)args[1]!);
        var grew = crPoint >= lastPoint;
        // From 1500 to 1200 the difference is -300, in the down colour; no change counts as
        // growth.
        growText.Tinted(grew ? growColor : decColor).Text = GUIUtils.FormatMoney((long)(crPoint - lastPoint));
        arrow.Show(grew ? upArrow : downArrow);
        ShowPoint((long)lastPoint);
        Tweens.Count((long)lastPoint, (long)crPoint, CountSeconds, ShowPoint).InRealTime().BoundTo(this);
        // One second of counting plus one of rest, so it closes after 2 seconds.
        this.DoActionRealtime(Dismiss, CountSeconds + RestSeconds);
    }

    public override void OnDismiss() => Tweens.Kill(this);

    /// <summary>
    /// Back does nothing here; the timer closes the popup.
    /// </summary>
    public override void BackClickToClose() { }

    protected override INodePart Build()
    {
        canvas.SortingOrder = SortingOrder;
        var plate = Kit.Row(
            Kit.Icon("home_power", 84),
            pointText = Kit.Title().Tinted(Theme.Gold),
            arrow = Kit.Icon(size: 56),
            growText = Kit.Heading()
        );
        Node.Add(TweenTimeline.Pop(plate, 0.6f, 0.2f));
        return plate.On(Skin.Panel).Padded(56, 28, 60, 40).Gap(Theme.TightGap).Pin(Anchor.Center, 0, 330);
    }

    void ShowPoint(long value) => pointText.Text = GUIUtils.FormatMoney(value);
}
