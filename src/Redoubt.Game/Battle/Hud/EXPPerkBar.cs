/*
 * Shows experience as a bar that chases a goal. UpdateEXPRate sets the goal and lowers the bar at
 * once if it stands above it; OnLateUpdate then raises the bar frame by frame until it arrives.
 * Both end in UpdateVFXs, which keeps the sparkles in step with the drawn value and not with the
 * goal.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>The squad's experience towards its next perk. It climbs on real time, and drops at once.</summary>
public sealed class EXPPerkBar : Widget
{
    public readonly Label lbPerkLv = Kit.Caption();

    readonly Bar expSlider = Kit.Bar(Tone.Second, 40);
    readonly Image progressVFX = Kit.Icon("kit_sparkle", 64).Pin(Anchor.Left, pivot: Anchor.Center).Inactive();
    readonly Sparkles fullVFX = Kit.Twinkles(14, Theme.Gold, Theme.Text).Inactive();
    readonly Canvas canvas = new();
    float goal;

    /// <summary>
    /// Follows Show and Hide alone: ShowOnTopPopup makes the bar visible without changing it.
    /// </summary>
    public bool isActive { get; private set; }
    public float Value => expSlider.Value;

    public void Show()
    {
        (isActive, canvas.OverrideSorting) = (true, false);
        Node.SetActive(true);
    }

    /// <summary>
    /// One above the popup's order draws the bar over that popup, until Show gives up the override.
    /// </summary>
    public void ShowOnTopPopup(int popupSortingOrder)
    {
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, popupSortingOrder + 1);
        Node.SetActive(true);
    }

    public void Hide()
    {
        isActive = false;
        Node.SetActive(false);
    }

    public void UpdateEXPRate(float expRate)
    {
        goal = Maths.Clamp01(expRate);
        // From 0.8, a rate of 0.2 drops the bar to 0.2 here; from 0.2, a rate of 0.8 leaves it for
        // OnLateUpdate to raise.
        expSlider.Value = MathF.Min(Value, goal);
        UpdateVFXs();
    }

    public void UpdateVFXs()
    {
        progressVFX.Node.SetActive(Value is > 0 and < 1);
        fullVFX.Node.SetActive(Value >= 1);
        // Measured from the bar's left edge, so the sparkle rides on the end of the fill.
        progressVFX.Rect.AnchoredPosition = new(expSlider.Rect.Width * Value, 0);
    }

    protected override INodePart Build()
    {
        Node.Add(canvas);
        expSlider.Value = 0;
        var badge = Kit.Stack(lbPerkLv).On(Skin.Card(Theme.Shades(Tone.Second).Deep)).Padded(8, 0, 8, 6);
        return Kit.Row(badge.Sized(136, 64), expSlider.With(progressVFX, fullVFX).Grow()).Gap(6);
    }

    protected override void OnLateUpdate()
    {
        if (Value >= goal)
            return;

        // A full bar takes one second, so 0.2 to 0.8 takes 0.6. MoveTowards stops exactly at the
        // goal, which ends the climb.
        expSlider.Value = Maths.MoveTowards(Value, goal, Time.RealDelta);
        UpdateVFXs();
    }
}
