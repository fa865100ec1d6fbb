namespace Redoubt.Model.Config;

/// <summary>Gives the JSON text of a table by its name.</summary>
public delegate string? LoadConfigText(string configName);
