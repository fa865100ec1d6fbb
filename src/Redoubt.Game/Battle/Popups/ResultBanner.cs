/*
 * Puts two flags, a crest and a ribbon together once on attach, and plays the entrance again each
 * time it is enabled. When the entrance completes, Idle takes over with an endless sway. Both
 * drive the flags through Spread and are bound to this component, so OnDisable can stop whichever
 * is running.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>The crest over a result: it drops in as two flags swing out behind it, and then the flags sway.</summary>
public sealed class ResultBanner(string result, Tone tone, float flagAngle) : UIComponent
{
    const float SwayDegrees = 4;
    const float SwaySeconds = 1.4f;

    readonly Image crest = Kit.Icon("result_crest_" + result, 360).Pin(Anchor.Top);
    readonly Node ribbon = Kit.Ribbon(Kit.Title(result + "_title").OfSize(76), tone)
        .AtLeast(width: 760)
        .Pin(Anchor.Bottom);
    readonly Image leftFlag = Flag(result);
    readonly Image rightFlag = Flag(result);

    protected override void OnAttach()
    {
        // Mirrors the left flag, as both are made from the same picture.
        leftFlag.Node.LocalScale = new(-1, 1, 1);
        this.Tall(440).With(leftFlag, rightFlag, crest, ribbon);
    }

    protected override void OnEnable()
    {
        // Folds the flags at once; their tween starts only at 0.2 seconds, and until then they
        // would keep the angle of an earlier showing. That tween ends last, at 0.7 seconds, which
        // is when Idle begins.
        Spread(0);
        Tweens
            .Sequence()
            .Append(crest.Scaled(1.8f).Node.TweenScale(1, 0.4f).Eased(Ease.OutBounce))
            .Insert(0.15f, ribbon.Scaled(0).TweenScale(1, 0.35f).Eased(Ease.OutBack))
            .Insert(0.2f, Tweens.Value(0, flagAngle, 0.5f, Spread).Eased(Ease.OutBack))
            .InRealTime()
            .BoundTo(this)
            .OnComplete(Idle);
    }

    protected override void OnDisable() => Tweens.Kill(this);

    /// <summary>It turns about the foot of its pole.</summary>
    static Image Flag(string result) => Kit.Icon("result_flag_" + result, 400).Pin(Anchor.Bottom, 0, 70, new(0.1f, 0));

    /// <summary>
    /// Starts at the angle where the entrance ended, so there is no jump: a flagAngle of 20 sways
    /// between 20 and 24.
    /// </summary>
    void Idle() =>
        Tweens
            .Value(flagAngle, flagAngle + SwayDegrees, SwaySeconds, Spread)
            .Eased(Ease.InOutSine)
            .Looped(style: LoopStyle.Yoyo)
            .InRealTime()
            .BoundTo(this);

    void Spread(float degrees) =>
        (leftFlag.Node.LocalEuler, rightFlag.Node.LocalEuler) = (new(0, 0, degrees), new(0, 0, -degrees));
}
