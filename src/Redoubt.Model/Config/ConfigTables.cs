namespace Redoubt.Model.Config;

/// <summary>One set of loaded tables. Read-only once loaded, so any number of scopes may share it.</summary>
public sealed class ConfigTables
{
    readonly Dictionary<string, object?> byName = [];

    /// <summary>The folder of the texts that ship with the game.</summary>
    public string? Folder { get; init; }

    internal LoadConfigText? Hook { get; set; }
    internal bool IsLoadCompleted { get; set; }
    internal bool Loaded { get; set; }

    /// <summary>The table to blame when a loader fails after its text was read.</summary>
    internal string LastRead { get; set; } = "";

    public object? this[string name]
    {
        get => byName.GetValueOrDefault(name);
        set => byName[name] = value;
    }

    /// <summary>Loads every table of a folder, and throws when one cannot be read.</summary>
    public static ConfigTables Load(string folder)
    {
        var tables = new ConfigTables { Folder = folder };
        using var entry = new ModelScope { Tables = tables }.Enter();
        ConfigManager.LoadAllConfigs(System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw);
        return tables;
    }
}
