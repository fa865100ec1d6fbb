/*
 * Holds the mission rank table, whose entries carry no rank name or star until Init has derived
 * them from their keys.
 */
using System.Globalization;

namespace Redoubt.Model.Progression;

public sealed class ProgressionConfig
{
    public Dictionary<ProgressionRank, ProgressionRankConfig> ranks = [];

    /// <summary>Stamps each rank with what its key says.</summary>
    public void Init()
    {
        foreach (var (rank, config) in ranks)
        {
            // Survivor_1 gives base rank "Survivor" and star 1; a key without an underscore and
            // number would throw.
            var parts = rank.ToString().Split('_');
            config.rank = rank;
            config.baseRank = parts[0];
            config.star = int.Parse(parts[1], CultureInfo.InvariantCulture);
        }
    }
}
