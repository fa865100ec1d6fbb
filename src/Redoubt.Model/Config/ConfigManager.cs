using System.Reflection;
using Newtonsoft.Json;

namespace Redoubt.Model.Config;

/// <summary>The current scope's tables. Each feature adds its own tables, loader and lookups in a file beside this one.</summary>
public static partial class ConfigManager
{
    static readonly IReadOnlyList<Action> Loaders =
    [
        .. from method in typeof(ConfigManager).GetMethods(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        )
        let marker = method.GetCustomAttribute<RunOnLoadConfigAttribute>()
        where marker is not null
        orderby marker.Order
        select method.CreateDelegate<Action>(),
    ];

    /// <summary>While set, every text comes from here and the shipped ones are not consulted.</summary>
    public static LoadConfigText? loadConfigFunc
    {
        get => Tables.Hook;
        set => Tables.Hook = value;
    }

    /// <summary>The latest pass ran to its end.</summary>
    public static bool isLoadCompleted => Tables.IsLoadCompleted;

    /// <summary>Some pass has run to its end, so the tables can be used.</summary>
    public static bool loaded => Tables.Loaded;

    static ConfigTables Tables => ModelScope.Current.Tables;

    /// <summary>Runs every loader. The first failure ends the pass; it is logged when nobody asks for it.</summary>
    public static void LoadAllConfigs(Action<Exception>? onException = null)
    {
        Tables.IsLoadCompleted = false;
        try
        {
            foreach (var load in Loaders)
                load();
            Tables.IsLoadCompleted = Tables.Loaded = true;
        }
        catch (Exception failure)
        {
            var named = failure as ConfigException ?? new(Tables.LastRead, failure.Message, failure);
            if (onException is null)
                ModelScope.Current.Host.LogError($"[ConfigManager] {named.Message}");
            else
                onException(named);
        }
    }

    public static T? ReadConfig<T>(string configFileName)
    {
        Tables.LastRead = configFileName;
        var text = loadConfigFunc is { } hook ? hook(configFileName) : ReadConfigString(configFileName);
        try
        {
            return string.IsNullOrEmpty(text) ? default : GameJson.Read<T>(text);
        }
        catch (JsonException failure)
        {
            throw new ConfigException(configFileName, failure.Message, failure);
        }
    }

    /// <summary>The shipped text of a table, or null when there is none.</summary>
    public static string? ReadConfigString(string configFileName)
    {
        var path = Tables.Folder is { } folder ? Path.Combine(folder, configFileName + ".json") : null;
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>A loaded table. One whose text was missing is null, and fails where it is used.</summary>
    static T Table<T>(string name)
        where T : class => (T)Tables[name]!;

    static T Load<T>(string name)
        where T : class
    {
        Tables[name] = ReadConfig<T>(name);
        return Table<T>(name);
    }

    static T LoadRequired<T>(string name)
        where T : class => Load<T>(name) ?? throw new ConfigException(name, "it is missing or empty.");

    /// <summary>Loads a map of records that must be there, and tells each record its key.</summary>
    static Dictionary<string, T> LoadKeyed<T>(string name, Action<T, string> stamp)
    {
        var table = ReadKeyed(name, stamp);
        Tables[name] = table;
        return table;
    }

    static Dictionary<string, T> ReadKeyed<T>(string name, Action<T, string> stamp)
    {
        var table =
            ReadConfig<Dictionary<string, T>>(name) ?? throw new ConfigException(name, "it is missing or empty.");
        foreach (var (key, record) in table)
            stamp(record ?? throw new ConfigException(name, $"\"{key}\" is empty."), key);
        return table;
    }
}
