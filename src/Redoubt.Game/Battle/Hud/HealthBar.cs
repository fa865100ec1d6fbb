/*
 * Draws health as a coloured fill over a white trail. SetHealth stores the old ratio, the new one
 * and the time, and Glide derives both widths from these three at each draw, the white one later
 * and slower. JumpTo makes the two ratios equal, which ends a glide at once. Ratios are clamped to
 * 0 to 1 as they are stored.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>
/// Hit points as a fill with a white trail behind it. Both are worked out from the clock when they are drawn, so a
/// crowd's bars cost nothing between hits.
/// </summary>
public sealed class HealthBar(Tone tone, bool rounded = true) : Graphic
{
    const float FlatEdge = 2;

    public float greenTweenTime = 0.1f;
    public float whiteTweenTime = 0.5f;
    public float whiteTweenDelay = 0.15f;

    readonly Sprite fill = Skin.BarFill(tone);
    readonly (Color Light, Color Deep) shades = Theme.Shades(tone);
    float _hpRatio;
    float previousRatio;
    float changedAt;

    public Health? unit { get; set; }

    /// <summary>The share that the main fill covers now.</summary>
    public float hpGreen => Glide(0, greenTweenTime);
    public float hpWhite => Glide(whiteTweenDelay, whiteTweenTime);

    /// <summary>
    /// Full and empty bars are both left out.
    /// </summary>
    public static bool IsWorthShowing(float ratio) => ratio is > 0 and < 1;

    /// <summary>
    /// Goes by the ratio last set, not by the width still gliding on screen.
    /// </summary>
    public bool IsDead() => _hpRatio <= 0;

    public void SetHealth(float ratio, bool checkShowOrHide)
    {
        // The node is switched before the values are stored: OnEnable jumps to the stored ratio,
        // and coming later it would wipe out the glide of the very hit that brings the bar up.
        if (checkShowOrHide)
            Node.SetActive(IsWorthShowing(ratio));
        (previousRatio, _hpRatio, changedAt) = (_hpRatio, Maths.Clamp01(ratio), Time.Now);
    }

    /// <summary>
    /// Unlike SetHealth it shows the new ratio at once, without a trail.
    /// </summary>
    public void Heal(float ratio)
    {
        JumpTo(ratio);
        Node.SetActive(IsWorthShowing(ratio));
    }

    public void JumpTo(float ratio) => previousRatio = _hpRatio = Maths.Clamp01(ratio);

    protected override void OnEnable() => JumpTo(_hpRatio);

    protected override void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint)
    {
        var inner = area.Grown(rounded ? -MathF.Min(Theme.Edge, area.Height / 6) : -FlatEdge);
        var (white, green) = (
            inner with
            {
                Width = inner.Width * hpWhite,
            },
            inner with
            {
                Width = inner.Width * hpGreen,
            }
        );
        if (rounded)
        {
            list.Sliced(Skin.Track, transform, area, paint);
            // The trail lies under the main fill, so it is drawn only where it sticks out, after a
            // loss. When health rises it lags behind the fill and is skipped.
            if (white.Width > green.Width)
                list.Sliced(Skin.Pill, transform, white, paint);
            list.Sliced(fill, transform, green, paint);
            return;
        }

        list.Solid(transform, area, paint with { Tint = paint.Tint * Theme.Ink });
        if (white.Width > green.Width)
            list.Solid(transform, white, paint);
        list.Gradient(transform, green, paint with { Tint = paint.Tint * shades.Light }, paint.Tint * shades.Deep);
    }

    [Template]
    static HealthBar healthBar1() => Floating(Tone.Confirm, 54, 12);

    [Template]
    static HealthBar healthBar2() => Floating(Tone.Danger, 44, 10);

    static HealthBar Floating(Tone tone, float width, float height)
    {
        var bar = Kit.Part(nameof(HealthBar), new HealthBar(tone, rounded: false)).Sized(width, height);
        bar.Node.Add<UIFollowWorldTarget>();
        return bar;
    }

    /// <summary>
    /// Eases out by squaring the time left. From 1 to 0.6, the main fill after 0.05 of its 0.1
    /// seconds has half its time left, so it stands at 0.6 + 0.25 × 0.4 = 0.7. The trail reaches
    /// that width after 0.4 seconds, having waited 0.15. Before the delay is over the old ratio is
    /// returned, and after the end the new one.
    /// </summary>
    float Glide(float delay, float seconds)
    {
        var left = 1 - Maths.Clamp01((Time.Now - changedAt - delay) / seconds);
        return float.Lerp(_hpRatio, previousRatio, left * left);
    }
}
