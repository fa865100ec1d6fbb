namespace Redoubt.Game.Widgets;

/// <summary>Keeps the label beside it up with the game clock, writing it anew once a second.</summary>
public sealed class ClockText(Label label, Func<string> text) : Component
{
    long shownSecond;

    public static long Second => GameData.Now.Ticks / TimeSpan.TicksPerSecond;

    public static ClockText On(Label label, Func<string> text) => label.Node.Add(new ClockText(label, text));

    /// <summary>A capsule with a clock, a lead-in and the time.</summary>
    public static Node Pill(string? key, ClockText time) =>
        Kit.Pill(Kit.Icon("kit_clock", 44), key is null ? null : Kit.Note(key).OneLine(), time);

    public void Refresh() => (shownSecond, label.Text) = (Second, text());

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (shownSecond != Second)
            Refresh();
    }
}
