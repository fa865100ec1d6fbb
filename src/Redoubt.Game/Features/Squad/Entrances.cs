namespace Redoubt.Game.Features.Squad;

/// <summary>Ways for the cells of a list to arrive one after another.</summary>
public static class Entrances
{
    const float Seconds = 0.25f;
    const float Stagger = 0.1f;

    public static TweenTimeline PopIn(Node node) =>
        new(steps =>
            steps.Append(Tweens.Value(0, 1, Seconds, scale => node.LocalScale = new(scale)).Eased(Ease.OutBack))
        );

    public static TweenTimeline FadeIn(CanvasGroup group) =>
        new(steps => steps.Append(Tweens.Value(0, 1, Seconds, alpha => group.Alpha = alpha)));

    /// <summary>Cells enter in waves, from the left of each row.</summary>
    public static float WaveDelay(int index, int columns) => index % columns * Stagger + Stagger;

    public static void PlayAfter(this TweenTimeline timeline, float delay)
    {
        timeline.Delay = delay;
        timeline.Play();
    }
}
