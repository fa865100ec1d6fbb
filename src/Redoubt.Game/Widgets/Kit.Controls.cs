namespace Redoubt.Game.Widgets;

public static partial class Kit
{
    /// <summary>A button with a text; it is named after the text's key.</summary>
    public static Button Button(string key, Tone tone, Action? onClick = null) =>
        Button(tone, onClick, Heading(key)).Named(key);

    /// <summary>A button with a row of anything on it, such as an icon and a price.</summary>
    public static Button Button(Tone tone, Action? onClick, params ReadOnlySpan<INodePart?> content)
    {
        var face = Row(content).On(Skin.Button(tone)).Padded(36, 12, 36, 24).Gap(Theme.TightGap);
        var button = face.AtLeast(Theme.ButtonWidth, Theme.ButtonHeight).Hug().Named("Button").Tappable(onClick);
        button.GreysOut = true;
        return button;
    }

    /// <summary>A square button with a picture on it, named after the picture.</summary>
    public static Button IconButton(string sprite, Tone tone, Action? onClick = null, float size = 104) =>
        Button(tone, onClick, Icon(sprite, size * 0.6f)).Named(sprite).Padded(0, 0, 0, 10).Sized(size);

    /// <summary>Shrinks a button to fit a list entry.</summary>
    public static Button Small(this Button button, float width = 210)
    {
        foreach (var label in button.Node.GetAllInChildren<Label>(includeInactive: true))
            label.FontSize = MathF.Min(label.FontSize, Theme.BodySize);

        return button.AtLeast(width, Theme.TapSize + 8).Padded(22, 8, 22, 20);
    }

    /// <summary>Makes anything a button that sinks when pressed.</summary>
    public static Button Tappable(this INodePart part, Action? onClick = null)
    {
        var button = part.Node.Add<Button>();
        button.Node.Add<UIScaleButton>();
        button.Node.Add<DefaultSound>();
        button.SetAction(onClick);
        return button;
    }

    /// <summary>A row of equal tabs, of which one is selected.</summary>
    public static ToggleGroup Tabs(params ReadOnlySpan<INodePart?> tabs) =>
        Row(tabs).Named("Tabs").On(Skin.Inset).Padded(8).Gap(8).Add<ToggleGroup>();

    public static Toggle Tab(string key, Action? onSelected = null) => Tab(onSelected, Caption(key)).Named(key);

    public static Toggle Tab(Action? onSelected, params ReadOnlySpan<INodePart?> content)
    {
        var (off, on) = (Shape(Skin.Card(Theme.Panel)).Fill(), Shape(Skin.Button(Tone.Second)).Fill());
        var tab = Row(off, on).With(content).Named("Tab").Padded(14, 8, 14, 18).Gap(8).AtLeast(height: 104).Grow();
        return Switching(
            tab,
            on.Node,
            off.Node,
            isOn =>
            {
                if (isOn)
                    onSelected?.Invoke();
            }
        );
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(Action<bool>? onChanged = null)
    {
        var off = Box(Knob().Pin(Anchor.Left, -6)).Fill();
        var on = Shape(Skin.BarFill(Tone.Confirm)).Fill(Theme.Edge).With(Knob().Pin(Anchor.Right, 11));
        var track = Box(off, on).On(Skin.Track).Sized(140, 64);
        return Switching(Box(track).Named("Switch").Sized(160, Theme.TapSize), on.Node, off, onChanged);
    }

    public static Toggle Checkbox(Action<bool>? onChanged = null)
    {
        var tick = Icon("kit_check", 72);
        var box = Box(Box(tick).On(Skin.Inset).Sized(72)).Named("Checkbox").Sized(Theme.TapSize);
        return Switching(box, tick.Node, null, onChanged);
    }

    public static Slider Slider(Action<float>? onChanged = null)
    {
        var (bar, knob) = (Bar(Tone.Main).Dock(Anchor.Center), Knob().Pin(Anchor.Center));
        var slider = Part("Slider", new Slider { Fill = bar.Fill, Handle = knob.Rect })
            .Tall(Theme.TapSize)
            .With(bar, knob);
        slider.SetSilently(0);
        slider.Changed += onChanged;
        return slider;
    }

    /// <summary>
    /// A field of one line, on an inset or, with <paramref name="pill"/>, on a dark pill. While it is edited it wears a gold
    /// rim, and a text too long for it slides left to keep the caret in sight.
    /// </summary>
    public static InputField Input(string placeholderKey, bool pill = false)
    {
        // The text is drawn at one size, so that it does not jump as it grows; the window clips it.
        const float TextHeight = 64;
        const float PillAlpha = 0.6f;
        var text = Label().OfSize(Theme.HeadingSize).OneLine().Aligned(Align.Start);
        var (hint, caret) = (Note(placeholderKey).Aligned(Align.Start), Solid(Theme.Gold).Sized(4, 52));
        // Marked text shows through its highlight, as in a desktop field.
        const float SelectionAlpha = 0.45f;
        var marked = Solid(Theme.Sky.WithAlpha(SelectionAlpha)).Fill();
        marked.Enabled = false;
        text.With(marked);
        var view = Box(Row(text, caret).Gap(4).Pin(Anchor.Left), hint.Pin(Anchor.Left))
            .Tall(TextHeight)
            .Grow()
            .Clipped();
        var editing = Shape(pill ? Skin.PillOutline : Skin.Outline, Theme.Gold).Fill();
        editing.Enabled = false;
        var field = Row(view, editing)
            .Named("Input")
            .On(pill ? Skin.Pill : Skin.Inset, pill ? Theme.Ink.WithAlpha(PillAlpha) : null)
            .Padded(24, 0)
            .Tall(112);
        return field.Add(new InputField(text, hint, caret, marked, editing, view.Rect));
    }

    /// <summary>A popup's frame: dimmed backdrop, panel with a column on it, title ribbon and close button.</summary>
    public static Dialog Dialog(string? titleKey, params INodePart?[] content) =>
        Part("Dialog", new Dialog(DialogKind.Panel, titleKey, content));

    /// <summary>A popup that takes the whole screen: title on top, a column that fills it, a back button below.</summary>
    public static Dialog Page(string? titleKey, params INodePart?[] content) =>
        Part("Dialog", new Dialog(DialogKind.Page, titleKey, content));

    /// <summary>A moment of celebration: ribbon, rays and a column straight on the dimmed screen, closed by a tap.</summary>
    public static Dialog Showcase(string? titleKey, params INodePart?[] content) =>
        Part("Dialog", new Dialog(DialogKind.Showcase, titleKey, content));

    static Image Knob() => Icon("kit_knob", 76);

    static Toggle Switching(Node node, Node on, Node? off, Action<bool>? onChanged)
    {
        var toggle = node.Add(new Toggle { OnLook = on, OffLook = off });
        node.Add<DefaultSound>();
        toggle.SetSilently(false);
        toggle.Changed += onChanged;
        return toggle;
    }
}
