/*
 * Two timelines, made on attaching, drive the same alpha and shift from opposite sides.
 * SetActiveContent pauses one before playing the other, so that they don't overwrite each other;
 * hiding is immediate, whichever the direction.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>The page of one tab, which slides in from the side that the player is heading for.</summary>
public sealed class ToggleContentUI : Component
{
    const float SlideDistance = 90;
    const float SlideSeconds = 0.22f;

    TweenTimeline prevTweenAnim = null!;
    TweenTimeline nextTweenAnim = null!;

    public void SetActiveContent(bool isPrev)
    {
        Node.SetActive(true);
        (isPrev ? nextTweenAnim : prevTweenAnim).Pause();
        (isPrev ? prevTweenAnim : nextTweenAnim).Play();
    }

    public void SetInactiveContent(bool isPrev) => Node.SetActive(false);

    public void OnToggleChanged(bool toggled) => Node.SetActive(toggled);

    protected override void OnAttach() =>
        (prevTweenAnim, nextTweenAnim) = (Slide(-SlideDistance), Slide(SlideDistance));

    TweenTimeline Slide(float from)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        return Node.Add(new TweenTimeline(steps => steps.Append(Tweens.Value(0, 1, SlideSeconds, Show))));

        // Halfway in from the left, a share of 0.5 gives alpha 0.5 and a shift of -45; at 1 the
        // page rests at 0.
        void Show(float share) => (group.Alpha, Node.Rect.Shift) = (share, new(from * (1 - share), 0));
    }
}
