/*
 * Keeps string values in a dictionary that belongs to the run's state and is filled from a JSON
 * file when the store is constructed. Reads touch only memory, while a change rewrites the whole
 * file. Without a data folder, values live in memory alone.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Redoubt.Engine.Storage;

/// <summary>Small values by key, written to the data folder as they change.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Store State => Run.State<Store>();

    public static bool Has(string key) => State.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => State.Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key, or text that is no whole number or overflows an int, gives the fallback:
    /// "2.5" with fallback 3 returns 3.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        State.Values[key] = value;
        State.Save();
    }

    public static void Delete(string key)
    {
        if (State.Values.Remove(key))
            State.Save();
    }

    public static void DeleteAll()
    {
        State.Values.Clear();
        State.Save();
    }

    sealed class Store
    {
        readonly string? path = Run.Current.Options.DataFolder == null ? null : DataFolder.PathOf(FileName);

        public Store()
        {
            // File.Exists is false for a null path, so a run without a folder skips loading.
            if (File.Exists(path))
                Guarded(() => JsonConvert.PopulateObject(File.ReadAllText(path), Values));
        }

        public Dictionary<string, string> Values { get; } = [];

        public void Save()
        {
            if (path != null)
                Guarded(() => DataFolder.WriteWhole(path, JsonConvert.SerializeObject(Values)));
        }

        /// <summary>
        /// File and JSON errors end as a warning, so after a failed save the new value still holds
        /// in memory.
        /// </summary>
        static void Guarded(Action access)
        {
            try
            {
                access();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
            {
                Log.Warning($"[Preferences] {error.Message}");
            }
        }
    }
}
