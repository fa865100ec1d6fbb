/*
 * Shows the energy amount as text and as a fill, with a timer below. SetResource records what it
 * drew; OnUpdate compares the cap on each update and redraws only when it has moved, while
 * UpdateRegenTimer runs every time.
 */
namespace Redoubt.Game.Features.Energy;

/// <summary>Energy over its cap, with a countdown to the next point.</summary>
public sealed class UIEnergyBar : UIResourceBar
{
    const long ShortFrom = 1000;

    Image filledImage = null!;
    Label regenTimerText = null!;
    long shownAmount;
    long shownCap;
    double shownSeconds = -1;

    static GameData Profile => GameDataManager.data;

    public static UIEnergyBar Create() => Kit.Part(ResourcesData.Energy, new UIEnergyBar());

    public override void SetResource(long money, bool tweenIcon)
    {
        (shownAmount, shownCap) = (money, Profile.GetMaxEnergy());
        moneyText.Text = $"{GUIUtils.FormatMoney(money, true, ShortFrom)}/{shownCap}";
        // The cast comes before the division to keep the fraction: 30 of 120 gives 0.25, where
        // whole numbers would give 0.
        filledImage.FillAmount = (float)money / shownCap;
    }

    public void UpdateRegenTimer()
    {
        var due = Profile.IsEnergyLimited() ? null : Profile.energyRegenDate;
        regenTimerText.Node.SetActive(due is not null);
        if (due is null)
            return;

        // Rounded up, so 59.2 seconds left count as 60. The text is rewritten only when this whole
        // number changes, not on every update.
        var seconds = Math.Ceiling((due.ToDateTime() - GameData.Now).TotalSeconds);
        if (seconds != shownSeconds)
            regenTimerText.Text = GUIUtils.FormatDurationMin(shownSeconds = seconds);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        filledImage = Kit.Shape(Skin.BarFill(Tone.Second), Color.White.WithAlpha(0.55f)).Fill(Theme.Edge);
        moneyText.Node.Parent!.With(filledImage);
        // As the first sibling, the fill is drawn behind the amount.
        filledImage.Node.SetAsFirstSibling();
        this.With(
            regenTimerText = Kit.Caption().OfSize(Theme.SmallestText).Tinted(Theme.Quiet).Pin(Anchor.Bottom, 6, -22)
        );
    }

    protected override void OnUpdate()
    {
        UpdateRegenTimer();

        // A new rank raises the cap without touching the amount.
        if (shownCap != Profile.GetMaxEnergy())
            SetResource(shownAmount, tweenIcon: false);
    }
}
