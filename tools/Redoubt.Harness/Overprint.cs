namespace Redoubt.Harness;

/// <summary>Texts of one canvas that the last frame drew over each other, read from its draw list.</summary>
public static class Overprint
{
    /// <summary>Glyphs that only touch are still read apart.</summary>
    const float Tolerance = 1;

    /// <summary>A text's shadow is drawn just before it, this close.</summary>
    const float ShadowReach = 4;

    /// <summary>A shape at least this opaque hides what was drawn under it.</summary>
    const float Opaque = 0.9f;

    public static IEnumerable<string> Faults()
    {
        var drawn = Lines();
        for (var i = 0; i < drawn.Count; i++)
        for (var j = i + 1; j < drawn.Count; j++)
        {
            var (a, b) = (drawn[i], drawn[j]);
            var (first, second) = (a.At.Grown(-Tolerance), b.At.Grown(-Tolerance));
            if (a.Label == b.Label || !first.Overlaps(second))
                continue;
            // A popup dims what lies under it, but a banner stands out over everything, so it must keep clear.
            if (a.Canvas != b.Canvas && !IsBanner(a.Label) && !IsBanner(b.Label))
                continue;
            if (!IsCovered(first.Intersect(second), a.Index, b.Index))
                yield return $"\"{a.Text}\" is drawn over \"{b.Text}\" in {Owners(a.Label, b.Label)}";
        }
    }

    /// <summary>Whether a panel drawn between two texts hides where they meet, as a tooltip over a tree does.</summary>
    internal static bool IsCovered(Area meeting, int under, int over)
    {
        var commands = Run.State<DrawList>().Commands;
        for (var i = under + 1; i < over; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind is DrawKind.Text or DrawKind.Radial || command.Paint.Tint.A < Opaque)
                continue;

            var at = Placed(command);
            if (at.Contains(meeting.Min) && at.Contains(meeting.Max))
                return true;
        }

        return false;
    }

    /// <summary>Each line of text that shows, with the label that drew it and its place in the draw list.</summary>
    internal static List<(Label Label, Canvas? Canvas, string Text, Area At, int Index)> Lines()
    {
        var labels = Stage
            .FindAll<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0 } && label.Node.IsActive)
            .Select(label => (Label: label, Room: label.Rect.World.Grown(ShadowReach)))
            .ToList();
        var list = Run.State<DrawList>();
        List<(Label Label, Canvas? Canvas, string Text, Area At, int Index)> drawn = [];
        for (var index = 0; index < list.Commands.Length; index++)
        {
            ref readonly var command = ref list.Commands[index];
            if (command.Kind != DrawKind.Text)
                continue;

            var text = list.TextOf(command).ToString();
            var at = Placed(command);
            if (at.IsEmpty || string.IsNullOrWhiteSpace(text))
                continue;

            if (
                drawn is [.., var shadow]
                && shadow.Text == text
                && Vector2.Distance(shadow.At.Min, at.Min) < ShadowReach
            )
            {
                drawn[^1] = shadow with { At = at, Index = index };
                continue;
            }

            // A line is a piece of its label's text, drawn inside the label's rectangle.
            var owner = labels.Find(label => label.Room.Contains(at.Center) && label.Label.Text.Contains(text));
            if (owner.Label != null)
                drawn.Add((owner.Label, owner.Label.Node.GetInParents<Canvas>(), text, at, index));
        }

        return drawn;
    }

    /// <summary>Where a command lands on the canvas, within its clip.</summary>
    internal static Area Placed(in DrawCommand command) =>
        Area.Between(
                Vector2.Transform(command.Rect.Min, command.Transform),
                Vector2.Transform(command.Rect.Max, command.Transform)
            )
            .Intersect(command.Clip);

    static bool IsBanner(Label label) => label.Node.GetInParents<BossIncomingUI>() != null;

    static string Owners(Label a, Label b) => Owner(a) == Owner(b) ? Owner(a) : $"{Owner(a)} and {Owner(b)}";

    internal static string Owner(Component part) => part.Node.GetInParents<Widget>()?.GetType().Name ?? part.Node.Path;
}
