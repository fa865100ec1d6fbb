using System.Globalization;
using System.Xml;

namespace Redoubt.Engine.Drawing;

/// <summary>
/// Vector art. Its native size is that of its view box, and <c>data-slice</c> on its root gives the nine-slice border
/// as CSS would: "all", "vertical horizontal" or "top right bottom left".
/// </summary>
/// <remarks>The renderer bakes each instance once for each size, so keep an instance and reuse it.</remarks>
public sealed class SvgSprite : Sprite
{
    readonly Lazy<Document> document;

    SvgSprite(string name, Func<string> read)
        : base(name) => document = new(() => Parse(name, read()));

    public SvgSprite(string name, string markup)
        : this(name, () => markup) { }

    public static SvgSprite FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => File.ReadAllText(path));

    public string Markup => document.Value.Markup;
    public override Vector2 Size => document.Value.Size;
    public override Border Border => document.Value.Border;

    static Document Parse(string name, string markup)
    {
        using var root = XmlReader.Create(new StringReader(markup));
        root.MoveToContent();

        if (Numbers(root.GetAttribute("viewBox")) is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException($"The sprite '{name}' has no view box.");

        var border = Numbers(root.GetAttribute("data-slice")) switch
        {
            [] => default,
            [var all] => new Border(all, all, all, all),
            [var vertical, var horizontal] => new Border(horizontal, vertical, horizontal, vertical),
            [var top, var right, var bottom, var left] => new Border(left, top, right, bottom),
            _ => throw new FormatException($"The sprite '{name}' needs one, two or four numbers in data-slice."),
        };
        return new(markup, new(width, height), border);
    }

    static float[] Numbers(string? list) =>
        Array.ConvertAll(
            (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    sealed record Document(string Markup, Vector2 Size, Border Border);
}
