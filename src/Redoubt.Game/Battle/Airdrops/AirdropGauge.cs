namespace Redoubt.Game.Battle.Airdrops;

/// <summary>What a crate shows of itself: a disc that fills while a group stands on it, or else its countdown.</summary>
public sealed class AirdropGauge(Color color) : Component
{
    const float Width = 3.4f;
    const float LabelHeight = 2.4f;

    Node progressGroup = null!;
    GroundMark stayProgressImage = null!;
    WorldText lbLifeTime = null!;
    int? shownSeconds;

    /// <summary>Either may be null, which hides it.</summary>
    public void Show(float? progress, float? secondsLeft)
    {
        progressGroup.SetActive(progress is not null);
        stayProgressImage.Size = new(Width * Maths.Clamp01(progress ?? 0));

        int? seconds = secondsLeft is { } left ? (int)MathF.Ceiling(Math.Max(0, left)) : null;
        lbLifeTime.Node.SetActive(seconds is not null);
        if (seconds != shownSeconds)
            lbLifeTime.Text = GUIUtils.FormatDurationSec((shownSeconds = seconds) ?? 0);
    }

    protected override void OnAttach()
    {
        progressGroup = Node.AddChild("progress").Inactive();
        progressGroup.Add(new GroundMark(Pattern.Ring, Color.White, Width));
        stayProgressImage = progressGroup.Add(new GroundMark(Pattern.Disc, color.WithAlpha(0.75f), 0));
        lbLifeTime = Node.AddChild("lifeTime", Space.Up * LabelHeight).Inactive().Add<WorldText>();
    }
}
