namespace Redoubt.Game.Widgets;

// Each takes a text key, or none for a text that code will set.
public static partial class Kit
{
    public static Label Title(string? key = null) => Outlined(key, Theme.TitleSize);

    public static Label Heading(string? key = null) => Outlined(key, Theme.HeadingSize);

    /// <summary>Short outlined text that stays legible on anything: amounts, levels, captions.</summary>
    public static Label Caption(string? key = null) => Outlined(key, Theme.BodySize);

    /// <summary>Running text, which wraps.</summary>
    public static Label Label(string? key = null) => Text(key, Theme.BodySize, FontWeight.Bold);

    /// <summary>Small, quiet running text.</summary>
    public static Label Note(string? key = null) => Text(key, Theme.NoteSize, FontWeight.SemiBold).Tinted(Theme.Quiet);

    /// <summary>A heading between two rules, over a section of a page.</summary>
    public static Node Section(Label heading) => Row(Rule().Grow(), heading, Rule().Grow());

    public static Node Section(string key) => Section(Heading(key));

    /// <summary>A title on a ribbon.</summary>
    public static Node Ribbon(Label title, Tone tone = Tone.Main) =>
        Row(title).Named("Ribbon").On(Skin.Ribbon(tone)).Padded(96, 8, 96, 34).Tall(136).AtLeast(width: 640).Hug();

    /// <summary>A small coloured flag, such as "New" or a discount.</summary>
    public static Node Tag(Label text, Tone tone = Tone.Danger) =>
        Row(text.OfSize(Theme.SmallestText))
            .Named("Tag")
            .On(Skin.Card(Theme.Shades(tone).Deep))
            .Padded(20, 8, 20, 14)
            .Hug();

    static Label Outlined(string? key, float size)
    {
        var label = Text(key, size, FontWeight.Heavy).OneLine();
        (label.Outline, label.Shadow) = (Theme.TextOutline, Theme.TextShadow);
        return label;
    }

    static Label Text(string? key, float size, FontWeight weight)
    {
        var label = Part(
            "Text",
            new Label
            {
                FontSize = size,
                MinFontSize = Theme.SmallestText,
                Weight = weight,
                Color = Theme.Text,
                OutlineColor = Theme.Ink,
            }
        );
        if (key != null)
            label.Node.Add(new UILocalizeText { key = key });
        return label;
    }
}
