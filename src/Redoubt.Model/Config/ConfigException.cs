namespace Redoubt.Model.Config;

/// <summary>A table that cannot be used, by name.</summary>
public sealed class ConfigException(string table, string problem, Exception? cause = null)
    : Exception($"Table \"{table}\": {problem}", cause);
