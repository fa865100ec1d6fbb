namespace Redoubt.Model.Progression;

public sealed class ProgressionRankConfig
{
    /// <summary>The bonus whose value is added to the patrol's output, in percent.</summary>
    public const string PatrolBonus = "PatrolReward";

    public ProgressionRank rank;
    public string baseRank = "";
    public int star;
    public List<ProgressionMissionConfig> missions = [];

    /// <summary>Paid on promotion to this rank.</summary>
    public Dictionary<string, long>? rewards;

    /// <summary>Opened on promotion to this rank.</summary>
    public FeatureType[]? unlock;
    public Dictionary<string, float>? bonus;
}
