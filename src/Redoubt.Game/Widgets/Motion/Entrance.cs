namespace Redoubt.Game.Widgets.Motion;

public static class Entrance
{
    const float Seconds = 0.2f;
    const float Lead = 0.02f;

    /// <summary>Entries further down than this are out of sight, and come in together.</summary>
    const int LastStaggered = 7;

    /// <summary>Pops a list's entry in after those above it; the larger <paramref name="overlap"/>, the closer they follow.</summary>
    public static void PlayEntrance(this INodePart entry, int index, float overlap = 1.5f)
    {
        var pop = entry.Node.Get<TweenTimeline>() ?? entry.Node.Add(TweenTimeline.Pop(entry.Node, 0, Seconds));
        pop.Delay = Seconds / overlap * Math.Min(index, LastStaggered) + Lead;
        pop.Play();
    }
}
