namespace Redoubt.Model.Config;

public abstract class ConfigBase
{
    /// <summary>The entry of a level, counted from 1; levels outside the list take its nearest end.</summary>
    public static T GetParamValueByLevel<T>(IReadOnlyList<T>? values, int level, T defaultValue) =>
        values is { Count: > 0 } ? values[Math.Clamp(level - 1, 0, values.Count - 1)] : defaultValue;
}
