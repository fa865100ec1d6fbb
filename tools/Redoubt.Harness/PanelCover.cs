namespace Redoubt.Harness;

/// <summary>Texts that the last frame drew and then covered, in part or whole, with a panel drawn after them.</summary>
public static class PanelCover
{
    /// <summary>Glyphs that a panel's rim only grazes are still read.</summary>
    const float Tolerance = 2;

    /// <summary>A shape at least this opaque hides what was drawn under it.</summary>
    const float Opaque = 0.9f;

    /// <summary>A shape this opaque over the whole of a text sets it back, as a popup's veil or a lesson's shade does.</summary>
    const float Veil = 0.25f;

    /// <summary>A shape over this share of the canvas is a layer of its own.</summary>
    const float Layer = 0.9f;

    /// <summary>How near a panel's quad lies to its rectangle, for telling whose panel it is.</summary>
    const float Match = 1.5f;

    public static IEnumerable<string> Faults()
    {
        var commands = Run.State<DrawList>().Commands;
        List<string> faults = [];
        List<Graphic>? graphics = null;
        foreach (var line in Overprint.Lines())
        {
            var words = line.At.Grown(-Tolerance);
            if (words.IsEmpty)
                continue;

            for (var i = line.Index + 1; i < commands.Length; i++)
            {
                ref readonly var command = ref commands[i];
                var at = Overprint.Placed(command);
                if (at.IsEmpty || !at.Overlaps(words))
                    continue;
                // A page or a popup's backdrop stands in for the screen: what lies under it is not read now.
                if (at.Width * at.Height >= Layer * Canvas.Size.X * Canvas.Size.Y)
                    break;
                // Icons are mostly air around their picture; only panels and plain quads are taken as solid.
                if (command.Kind is not (DrawKind.Solid or DrawKind.Sliced) || IsHollow(command.Sprite))
                    continue;
                if (command.Paint.Tint.A < Opaque)
                {
                    // Whatever comes over a veiled text stands on a layer of its own, above a screen left for now.
                    if (command.Paint.Tint.A >= Veil && at.Contains(words.Min) && at.Contains(words.Max))
                        break;
                    continue;
                }

                graphics ??= Stage.FindAll<Graphic>().Where(graphic => graphic.Node.IsActive).ToList();
                var panel =
                    graphics.Find(graphic => IsAt(graphic.Rect.World, at))
                    ?? graphics
                        .Where(graphic => graphic.Rect.World.Overlaps(at))
                        .MinBy(graphic => Vector2.Distance(graphic.Rect.World.Center, at.Center));
                if (panel is not null && (IsPassing(panel, line.Label) || IsScrolledUnder(line.Label, panel)))
                    continue;

                var owner = panel is null ? "a panel" : $"{Overprint.Owner(panel)}'s {panel.Node.Name}";
                faults.Add($"\"{line.Text}\" is under {owner} drawn after it in {Overprint.Owner(line.Label)}");
                break;
            }
        }

        return faults;
    }

    /// <summary>
    /// A bubble that points at what was tapped stands over its neighbours, and a message passes over what was there when
    /// it came: not over a lesson's words, nor over a popup that opened after it.
    /// </summary>
    static bool IsPassing(Graphic panel, Label words)
    {
        var popup = panel.Node.GetInParents<UIPopupBase>();
        if (popup is ToastMessage toast)
            return words.Node.GetInParents<TutorialStep>() is null
                && (words.Node.GetInParents<UIPopupBase>() is not { } under || under.depth < toast.depth);
        if (panel.Node.GetInParents<UITalentNodeSelectPanel>() != null)
            return true;

        for (var type = popup?.GetType(); type != null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AnchoredPopup<>))
                return true;
        }
        return false;
    }

    /// <summary>A list scrolls on under the bars around it, and the player brings its words out by scrolling.</summary>
    static bool IsScrolledUnder(Label words, Graphic panel) =>
        words.Node.GetInParents<ScrollView>() is { } list && panel.Node.GetInParents<ScrollView>() != list;

    /// <summary>A frame drawn round its content, as an outline is, covers only its rim.</summary>
    static bool IsHollow(Sprite? sprite) =>
        sprite is SvgSprite { Markup: var markup }
        && markup
            .Replace('"', '\'')
            .Split("fill='")
            .Skip(1)
            .All(fill => fill.StartsWith("none", StringComparison.Ordinal));

    static bool IsAt(Area rect, Area drawn) =>
        Vector2.Distance(rect.Min, drawn.Min) < Match && Vector2.Distance(rect.Max, drawn.Max) < Match;
}
