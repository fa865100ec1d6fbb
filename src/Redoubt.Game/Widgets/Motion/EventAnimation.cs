/*
 * Enabling the component, unless it is manual, or calling ShowAnim raises a flag and defers
 * PlayEntrance, which gives every child its own sequence. StopAnim and disabling only lower the
 * flag; the deferred call still arrives and then returns early.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>Has its node's children fade in and rise into place, one after the other.</summary>
public sealed class EventAnimation : Component
{
    const float Drop = 50;
    const float Stagger = 0.12f;
    const float EntranceSeconds = 0.35f;

    public int delayFrame = 1;
    public bool manual;

    bool showAnim;

    public void ShowAnim()
    {
        showAnim = true;
        if (Node.IsActive)
            this.DoActionFrame(PlayEntrance, delayFrame);
    }

    /// <summary>Skips an entrance that has yet to begin.</summary>
    public void StopAnim() => showAnim = false;

    protected override void OnEnable()
    {
        if (!manual)
            ShowAnim();
    }

    protected override void OnDisable() => StopAnim();

    void PlayEntrance()
    {
        if (!showAnim)
            return;

        // The sequences are bound to this component, so a replay drops those still running before
        // it hides the children again.
        Tweens.Kill(this);
        foreach (var (i, child) in Node.Children.Index())
        {
            var group = child.GetOrAdd<CanvasGroup>();
            (group.Alpha, child.Rect.Shift) = (0, new(0, -Drop));
            // The child at index 2 waits 0.24 s and has arrived at 0.59 s.
            Tweens
                .Sequence()
                .AppendInterval(i * Stagger)
                .Append(group.TweenAlpha(1, EntranceSeconds))
                .Join(child.Rect.TweenShift(default, EntranceSeconds).Eased(Ease.OutCubic))
                .InRealTime()
                .BoundTo(this);
        }
    }
}
