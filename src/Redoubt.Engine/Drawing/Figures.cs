using System.Collections.Concurrent;

namespace Redoubt.Engine.Drawing;

/// <summary>The figures described under <c>content/Figures</c>, by name.</summary>
public static class Figures
{
    static readonly Lazy<FigureBook> Book = new(() =>
        new(
            Content
                .Files("Figures", "*.fig")
                .SelectMany(path => Script.Parse(Path.GetFileName(path), File.ReadAllText(path)))
        )
    );

    public static IEnumerable<string> Names => Book.Value.Names;

    public static bool Exists(string name) => Book.Value.Has(name);

    /// <param name="paints">Colours in place of the figure's own, written as in its file: "main=#E5484D trim=#FFFFFF".</param>
    public static Figure Get(string name, string paints = "") => Book.Value.Get(name, paints);
}

/// <summary>A set of figure descriptions, which may use each other. Each is built when it is first asked for.</summary>
public sealed class FigureBook
{
    readonly Dictionary<string, List<ScriptLine>> descriptions = [];
    readonly ConcurrentDictionary<(string Name, string Paints), Figure> built = [];

    public FigureBook(IEnumerable<ScriptLine> lines)
    {
        List<ScriptLine>? current = null;
        foreach (var line in lines)
        {
            if (line.Verb != "figure")
                (current ?? throw line.Fault("expected 'figure'")).Add(line);
            else if (!descriptions.TryAdd(line.Word(0), current = []))
                throw line.Fault($"'{line.Word(0)}' is described twice");
        }
    }

    public IEnumerable<string> Names => descriptions.Keys;

    public bool Has(string name) => descriptions.ContainsKey(name);

    public Figure Get(string name, string paints = "") =>
        built.GetOrAdd((name, paints), static (key, book) => FigureBuilder.Build(book, key.Name, key.Paints), this);

    internal List<ScriptLine> LinesOf(string name) =>
        descriptions.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No figure is named '{name}'.");
}
