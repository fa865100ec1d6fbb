using System.Runtime.InteropServices;

namespace Redoubt.Engine.UI;

/// <summary>A text with its colour and sprite tags read, broken into lines for a size and a width.</summary>
sealed class RichText
{
    /// <summary>How wide an inline sprite is, in ems.</summary>
    public const float SpriteWidth = 1.25f;

    /// <summary>Keeps a text from wrapping when it is given exactly the width that it asked for.</summary>
    const float Slack = 0.5f;

    /// <summary>Units of measure, which stay on the line of the number before them.</summary>
    static readonly string[] Units = ["m", "km", "s", "min", "h"];

    readonly List<char> characters = [];
    readonly List<Look> looks = [];
    readonly List<Color?> outerColors = [];
    (Font? Font, float Size, float Width) brokenFor;

    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);
    public IReadOnlyList<Look> Looks => looks;
    public float Widest { get; private set; }

    public void Parse(ReadOnlySpan<char> text)
    {
        characters.Clear();
        looks.Clear();
        outerColors.Clear();
        brokenFor = default;
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && ReadTag(text.Slice(i + 1, length - 1), ref color))
                i += length;
            else
                Append(text[i], new(color, null));
        }
    }

    /// <summary>Breaks at spaces only, but not between a number and its unit: a word wider than the line overflows, which makes its label shrink.</summary>
    public void Break(Font font, float size, float width)
    {
        if (brokenFor == (font, size, width))
            return;

        brokenFor = (font, size, width);
        Lines.Clear();
        Widest = 0;
        var (start, x, space, xAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i] == '\n')
            {
                AddLine(start, i, x);
                (start, x, space) = (i + 1, 0, -1);
                continue;
            }

            if (characters[i] == ' ' && !JoinsNumberToUnit(i))
                (space, xAtSpace) = (i, x);

            x += looks[i].Sprite != null ? SpriteWidth * size : font.Advance(characters[i], size);
            if (x <= width + Slack || space < 0)
                continue;

            AddLine(start, space, xAtSpace);
            (start, x, space) = (space + 1, x - xAtSpace - font.Advance(' ', size), -1);
        }

        if (characters.Count > 0)
            AddLine(start, characters.Count, x);
    }

    bool JoinsNumberToUnit(int space)
    {
        if (space == 0 || !char.IsAsciiDigit(characters[space - 1]))
            return false;

        var end = space + 1;
        while (end < characters.Count && char.IsAsciiLetter(characters[end]))
            end++;

        var word = Characters[(space + 1)..end];
        foreach (var unit in Units)
            if (word.SequenceEqual(unit))
                return true;

        return false;
    }

    void AddLine(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        Widest = MathF.Max(Widest, width);
    }

    void Append(char character, Look look)
    {
        characters.Add(character);
        looks.Add(look);
    }

    bool ReadTag(ReadOnlySpan<char> tag, ref Color? color)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=") && Color.TryParse(value, out var chosen))
        {
            outerColors.Add(color);
            color = chosen;
        }
        else if (tag is "/color" && outerColors.Count > 0)
        {
            color = outerColors[^1];
            outerColors.RemoveAt(outerColors.Count - 1);
        }
        else if (tag.StartsWith("sprite name=") && Sprites.Get(value.ToString()) is { } sprite)
            Append('*', new(null, sprite));
        else
            return false;

        return true;
    }

    public readonly record struct Look(Color? Color, Sprite? Sprite);
}
