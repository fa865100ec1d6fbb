namespace Redoubt.Game.Widgets.Motion;

/// <summary>Ways for the cells of a list to arrive one after another.</summary>
public static class Entrances
{
    const float Seconds = 0.25f;
    const float Stagger = 0.1f;
    const float Lead = 0.02f;

    /// <summary>Rows further down than this are out of sight, and come in together.</summary>
    const int LastStaggered = 7;

    public static TweenTimeline PopIn(Node node) =>
        new(steps =>
            steps.Append(Tweens.Value(0, 1, Seconds, scale => node.LocalScale = new(scale)).Eased(Ease.OutBack))
        );

    public static TweenTimeline FadeIn(CanvasGroup group) =>
        new(steps => steps.Append(Tweens.Value(0, 1, Seconds, alpha => group.Alpha = alpha)));

    /// <summary>For a veil that a screen comes out of.</summary>
    public static TweenTimeline FadeAway(Graphic veil, float seconds) =>
        new(steps => steps.Append(Tweens.Value(1, 0, seconds, alpha => veil.Alpha = alpha)));

    /// <summary>Cells enter in waves, from the left of each row.</summary>
    public static float WaveDelay(int index, int columns) => index % columns * Stagger + Stagger;

    /// <summary>Pops a row in after those above it; the larger <paramref name="overlap"/>, the closer they follow.</summary>
    public static void PlayEntrance(this INodePart row, int index, float overlap = 1.5f) =>
        (row.Node.Get<TweenTimeline>() ?? row.Node.Add(PopIn(row.Node))).PlayAfter(
            Seconds / overlap * Math.Min(index, LastStaggered) + Lead
        );

    public static void PlayAfter(this TweenTimeline timeline, float delay)
    {
        timeline.Delay = delay;
        timeline.Play();
    }
}
