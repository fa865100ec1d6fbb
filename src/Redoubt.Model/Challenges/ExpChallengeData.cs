/*
 * Binds the shared ladder logic of ChallengeData to the experience challenge's table, feature, map
 * prefix and stored reset time.
 */
using Newtonsoft.Json;

namespace Redoubt.Model.Challenges;

public sealed class ExpChallengeData : ChallengeData
{
    /// <summary>
    /// The minimum date makes the first Update reset the daily limits at once.
    /// </summary>
    public DateTimeData timeRefresh = new(DateTime.MinValue);

    public event Action? OnExpChallengeChanged;

    public override FeatureType Feature => FeatureType.ExpChallenge;
    public override string Kind => "exp";
    public override string MapPrefix => "Challenge";
    public override ChallengeConfig Config => ConfigManager.expChallengeCfg;

    /// <summary>
    /// Left out of the JSON because timeRefresh already carries the value.
    /// </summary>
    [JsonIgnore]
    public override DateTime NextRefresh
    {
        get => timeRefresh;
        protected set => timeRefresh = new(value);
    }

    protected override void NoticeChanged()
    {
        base.NoticeChanged();
        OnExpChallengeChanged?.Invoke();
    }
}
