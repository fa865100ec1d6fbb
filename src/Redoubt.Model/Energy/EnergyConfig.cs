namespace Redoubt.Model.Energy;

/// <summary>Each entry holds from its rank on; both maps are in ascending order of rank.</summary>
public sealed class EnergyConfig
{
    public Dictionary<ProgressionRank, long> limitByProgression = [];
    public Dictionary<ProgressionRank, float> regenMinsByProgression = [];
}
