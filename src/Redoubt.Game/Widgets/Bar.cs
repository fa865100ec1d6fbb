namespace Redoubt.Game.Widgets;

/// <summary>A progress bar with a caption over it.</summary>
public sealed class Bar(Tone tone) : UIComponent
{
    public Image Fill { get; } = Kit.Shape(Skin.BarFill(tone)).Fill(Theme.Edge);
    public Label Caption { get; } = Kit.Caption().OfSize(Theme.SmallestText).Fill();

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    /// <summary>Fills it and says "3/10".</summary>
    public void Show(long done, long total)
    {
        Value = total > 0 ? (float)done / total : 1;
        Caption.Text = $"{done}/{total}";
    }

    protected override void OnAttach() => this.On(Skin.Track).With(Fill, Caption);
}
