/*
 * Enabling starts an endless fade of the label between its current alpha and minAlpha; disabling
 * kills it and puts back full alpha and the scale noted on waking, so the next pulse starts from a
 * known state.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>Has the text beside it pulse for as long as it is shown.</summary>
public sealed class TapToCloseTween : Component
{
    public float minAlpha = 0.3f;
    public float fadeDuration = 0.9f;

    Vector3 baseScale;

    Label text => Node.Require<Label>();

    protected override void OnWake() => baseScale = Node.LocalScale;

    protected override void OnEnable()
    {
        StopTweens();
        text.TweenAlpha(minAlpha, fadeDuration).Eased(Ease.InOutSine).Looped(style: LoopStyle.Yoyo).InRealTime();
    }

    protected override void OnDisable()
    {
        StopTweens();
        (text.Alpha, Node.LocalScale) = (1, baseScale);
    }

    void StopTweens()
    {
        Tweens.Kill(text);
        Node.KillTweens();
    }
}
