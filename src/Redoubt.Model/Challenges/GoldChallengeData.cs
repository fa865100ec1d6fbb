/*
 * Binds the shared ladder logic of ChallengeData to the gold challenge's table, feature, map
 * prefix and reset time, kept as a plain DateTime.
 */
using Newtonsoft.Json;

namespace Redoubt.Model.Challenges;

public sealed class GoldChallengeData : ChallengeData
{
    public DateTime timeRefresh = DateTime.MinValue;

    public event Action? OnGoldChallengeChanged;

    public override FeatureType Feature => FeatureType.GoldChallenge;
    public override string Kind => "gold";
    public override string MapPrefix => "Gold";
    public override ChallengeConfig Config => ConfigManager.goldChallengeCfg;

    /// <summary>
    /// Left out of the JSON because timeRefresh already carries the value.
    /// </summary>
    [JsonIgnore]
    public override DateTime NextRefresh
    {
        get => timeRefresh;
        protected set => timeRefresh = value;
    }

    /// <summary>
    /// Raises the shared event first, then the gold one.
    /// </summary>
    protected override void NoticeChanged()
    {
        base.NoticeChanged();
        OnGoldChallengeChanged?.Invoke();
    }
}
