namespace Redoubt.Harness;

/// <summary>What the last frame drew, read from its draw list, so that nothing is laid out anew by looking.</summary>
public static class Drawn
{
    /// <summary>A text's shadow is drawn just before it, this close.</summary>
    const float ShadowReach = 4;

    /// <summary>Each drawing of one of these texts, once, as a box on the canvas.</summary>
    public static List<(string Text, Area At)> Texts(IReadOnlySet<string> texts)
    {
        var list = Run.State<DrawList>();
        List<(string Text, Area At)> drawn = [];
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind != DrawKind.Text)
                continue;

            var text = list.TextOf(command).ToString();
            if (!texts.Contains(text))
                continue;

            var at = Area.Between(
                Vector2.Transform(command.Rect.Min, command.Transform),
                Vector2.Transform(command.Rect.Max, command.Transform)
            );
            if (
                drawn is [.., var shadow]
                && shadow.Text == text
                && Vector2.Distance(shadow.At.Min, at.Min) < ShadowReach
            )
                drawn[^1] = (text, at);
            else
                drawn.Add((text, at));
        }

        return drawn;
    }
}
