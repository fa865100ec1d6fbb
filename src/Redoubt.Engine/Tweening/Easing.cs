namespace Redoubt.Engine.Tweening;

public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>
    /// The progress at a share (0 to 1) of the time: exactly 0 at the start and 1 at the end. The back eases swing past
    /// their ends by <paramref name="overshoot"/>.
    /// </summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutBack => 1 - Ease.InBack.Evaluate(1 - t, overshoot),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutQuart => InOut(Ease.InQuart, t),
            Ease.InOutBack => t < 0.5f
                ? Ease.InBack.Evaluate(2 * t, overshoot) / 2
                : (2 - Ease.InBack.Evaluate(2 - 2 * t, overshoot)) / 2,
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            _ => t,
        };
    }

    static float Out(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;

    /// <summary>A fall, then three hops that each last half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, half) = (0f, 1f);
        while (time > peak + half)
            (peak, half) = (peak + 1.5f * half, half / 2);
        return 1 - half * half + (time - peak) * (time - peak);
    }
}
