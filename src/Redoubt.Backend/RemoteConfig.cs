namespace Redoubt.Backend;

/// <summary>A folder of tables, read at first use. Any number of backends may share one.</summary>
public sealed class RemoteConfig(string folder)
{
    readonly Lazy<(ConfigTables Tables, string Texts)> contents = new(() => (ConfigTables.Load(folder), Pack(folder)));

    public ConfigTables Tables => contents.Value.Tables;

    /// <summary>A JSON object that maps each table's name to its text.</summary>
    internal string Texts => contents.Value.Texts;

    static string Pack(string folder) =>
        GameJson.Write(
            Directory
                .GetFiles(folder, "*.json")
                .Order(StringComparer.Ordinal)
                .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText)
        );
}
