/*
 * Swings the node's z angle between 0 and 5 degrees with a looping tween, whose presence in a
 * field is what marks the wiggle as on.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>Rocks its node to and fro, to say "tap me".</summary>
public sealed class Wiggle : Component
{
    const float Degrees = 5;
    const float Seconds = 0.3f;

    Tween? wiggleTween;

    public bool IsOn => wiggleTween is not null;

    public void Set(bool isOn)
    {
        // Ending the old tween and zeroing the angle first lets a repeated Set(true) start from
        // rest instead of running two tweens on one angle.
        wiggleTween?.Kill();
        Node.LocalEuler = default;
        wiggleTween = isOn
            ? Tweens
                .Value(0, Degrees, Seconds, angle => Node.LocalEuler = new(0, 0, angle))
                .Eased(Ease.InOutSine)
                .Looped(style: LoopStyle.Yoyo)
                .InRealTime()
                .BoundTo(this)
            : null;
    }

    protected override void OnDisable() => Set(false);
}
