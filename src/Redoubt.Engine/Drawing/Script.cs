using System.Globalization;

namespace Redoubt.Engine.Drawing;

/// <summary>The plain format of figures and maps: a verb and its words to a line, and comments after "//".</summary>
public static class Script
{
    public static IEnumerable<ScriptLine> Parse(string file, string text) =>
        text.ReplaceLineEndings("\n")
            .Split('\n')
            .Select((line, index) => new ScriptLine($"{file}:{index + 1}", line.Split("//")[0].TrimEnd()))
            .Where(line => line.Text.Length > 0);
}

/// <summary>One line of a <see cref="Script"/>. Words are counted from the one after the verb.</summary>
public sealed class ScriptLine(string place, string text)
{
    readonly string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Text => text;
    public string Verb => words[0];
    public int Count => words.Length - 1;

    /// <summary>The words of the form name=value.</summary>
    public IEnumerable<(string Name, string Value)> Settings =>
        words.Select(word => word.Split('=')).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]));

    public string Word(int index) => index < Count ? words[index + 1] : throw Fault("the line ends too soon");

    public float Number(int index) =>
        float.TryParse(Word(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{Word(index)}' is not a number");

    public Vector2 Pair(int index) => new(Number(index), Number(index + 1));

    public Vector3 Triple(int index) => new(Pair(index), Number(index + 2));

    public T Choice<T>(int index)
        where T : struct, Enum =>
        Enum.TryParse<T>(Word(index), ignoreCase: true, out var choice)
            ? choice
            : throw Fault($"'{Word(index)}' is no {typeof(T).Name}");

    public bool Has(string option) => After(option) > 0;

    /// <summary>The index of the word that follows an option, or 0 when the option is absent.</summary>
    public int After(string option) => Math.Max(0, Array.IndexOf(words, option, 1));

    public float Number(string option, float otherwise) => Has(option) ? Number(After(option)) : otherwise;

    public Vector3 Triple(string option) => Has(option) ? Triple(After(option)) : default;

    public FormatException Fault(string what) => new($"{place}: {what}.");
}
