using Newtonsoft.Json;

namespace Redoubt.Model.Challenges;

/// <summary>A ladder of stages with a daily win limit, blitz chances and squad requirement.</summary>
public abstract class ChallengeData
{
    public int dailyWinCount;
    public SquadHeroRequiredConfig? squadRequired;
    public int attempt;
    public int bliztChanceLeft;

    /// <summary>The stage to play next; those below it are cleared.</summary>
    public int stage = 1;
    public int bestStage = 1;
    public int playCount;

    /// <summary>Raised with the ladder's own change event, for views that serve both ladders.</summary>
    public event Action? OnChanged;

    [JsonIgnore]
    public abstract FeatureType Feature { get; }

    /// <summary>When the daily limits next reset.</summary>
    [JsonIgnore]
    public abstract DateTime NextRefresh { get; protected set; }

    public void CompleteStage()
    {
        playCount++;
        if (stage >= bestStage)
        {
            bestStage = stage + 1;
            NoticeChanged();
        }

        attempt = 0;
        stage++;
        dailyWinCount++;
    }

    public void UpdateData(ChallengeData other)
    {
        var changed =
            (dailyWinCount, bliztChanceLeft, bestStage, stage, squadRequired)
            != (other.dailyWinCount, other.bliztChanceLeft, other.bestStage, other.stage, other.squadRequired);
        dailyWinCount = other.dailyWinCount;
        NextRefresh = other.NextRefresh;
        squadRequired = other.squadRequired;
        attempt = other.attempt;
        bestStage = other.bestStage;
        bliztChanceLeft = other.bliztChanceLeft;
        stage = other.stage;
        if (changed)
            NoticeChanged();
    }

    protected virtual void NoticeChanged() => OnChanged?.Invoke();
}
