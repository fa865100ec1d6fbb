/*
 * Enabling runs Play, which hides the node, waits, then fades and scales it in with one real-time
 * sequence bound to this component.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>Has its node fade and swell in, after a delay, each time that it is shown.</summary>
public sealed class TextFade : Component
{
    public float delay = 0.5f;
    public float fadeDuration = 0.35f;
    public float scaleFrom = 0.9f;
    public Ease scaleEase = Ease.OutQuad;

    CanvasGroup canvasGroup => Node.GetOrAdd<CanvasGroup>();

    public void Play()
    {
        // Has to come before the node is hidden: killing an earlier run calls its OnKill, which
        // sets alpha and scale to 1.
        Tweens.Kill(this);
        canvasGroup.BlocksPointer = true;
        SetInstant(0, scaleFrom);
        Tweens
            .Sequence()
            .AppendInterval(delay)
            .Append(canvasGroup.TweenAlpha(1, fadeDuration))
            .Join(Node.TweenScale(1, fadeDuration).Eased(scaleEase))
            .InRealTime()
            .BoundTo(this)
            .OnKill(() => SetInstant(1, 1));
    }

    public void SetInstant(float alpha, float scale) => (canvasGroup.Alpha, Node.LocalScale) = (alpha, new(scale));

    protected override void OnEnable() => Play();
}
