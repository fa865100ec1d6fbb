/*
 * Looks up texts by key in the run's language. The shipped tables are read on first use and kept
 * in a static cache, one for each language. The chosen language, merged texts, reported keys and
 * Changed listeners live in Choice, which belongs to the run. Get tries the merged texts first,
 * then the table, and both setting Language and Merge raise Changed.
 */
using System.Collections.Concurrent;
using System.Globalization;
using CsvHelper;

namespace Redoubt.Engine.Localization;

/// <summary>The texts of content/Localization: CSV files with a "key" column and a column for each language.</summary>
public static class Texts
{
    const string DefaultLanguage = "en";

    static readonly ConcurrentDictionary<string, Dictionary<string, string>> Tables = new();

    public static event Action? Changed
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static string Language
    {
        get => State.Language;
        // Raises Changed even when the language stays the same.
        set
        {
            State.Language = value;
            State.Changed?.Invoke();
        }
    }

    public static IReadOnlyDictionary<string, string> All => Tables.GetOrAdd(Language, Read);

    static Choice State => Run.State<Choice>();

    public static bool Has(string key) => All.ContainsKey(key) || State.Merged.ContainsKey(key);

    /// <summary>A missing key is logged as an error and shown as it is.</summary>
    public static string Get(string key)
    {
        if (State.Merged.TryGetValue(key, out var text) || All.TryGetValue(key, out text))
            return text;

        // Add is false for a key already in the set, so a missing key is logged once in a run, not
        // at each lookup.
        if (State.Missing.Add(key))
            Log.Error($"[Texts] There is no text for the key {key}.");

        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    /// <summary>Lays the texts of one more file over the shipped ones, for this run.</summary>
    public static void Merge(string file)
    {
        ReadInto(State.Merged, file, Language);
        State.Changed?.Invoke();
    }

    static Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>();
        // When two files hold the same key, the one read later wins.
        foreach (var file in Content.Files("Localization", "*.csv"))
            ReadInto(table, file, language);
        return table;
    }

    static void ReadInto(Dictionary<string, string> table, string file, string language)
    {
        using var csv = CsvReader.FromFile(file);
        // The fallback is for a whole file without the language's column; an empty cell is not
        // replaced by the English text.
        var column = csv.Headers.Contains(language) ? language : DefaultLanguage;
        while (csv.Read())
            table[csv.GetString("key")] = csv.GetString(column).Replace("\\n", "\n");
    }

    sealed class Choice
    {
        public readonly HashSet<string> Missing = [];
        public readonly Dictionary<string, string> Merged = [];
        public string Language = DefaultLanguage;
        public Action? Changed;
    }
}
