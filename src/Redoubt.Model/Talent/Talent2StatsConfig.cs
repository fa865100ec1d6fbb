/*
 * Holds arrays of stat values, keyed by a string.
 */
namespace Redoubt.Model.Talent;

public sealed class Talent2StatsConfig
{
    public Dictionary<string, float[]> Stats = [];
}
