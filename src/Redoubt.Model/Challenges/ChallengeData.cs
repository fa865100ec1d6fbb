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

    public abstract FeatureType Feature { get; }

    /// <summary>The ladder's word in analytics events.</summary>
    public abstract string Kind { get; }

    /// <summary>What the code names of the ladder's maps begin with.</summary>
    public abstract string MapPrefix { get; }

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

    public abstract ChallengeConfig Config { get; }

    /// <summary>Resets the daily limits once midnight has passed, and tells whether it did.</summary>
    public bool Update()
    {
        if (GameData.Now < NextRefresh)
            return false;

        NextRefresh = GameData.NextDate;
        dailyWinCount = 0;
        bliztChanceLeft = Config.bliztChance;
        NoticeChanged();
        return true;
    }

    public int GetStageCount() =>
        ConfigManager.mapConfig.Keys.Count(map => map.StartsWith(MapPrefix, StringComparison.Ordinal));

    public bool IsDailyWinLimit() => dailyWinCount >= Config.dailyWinLimit;

    /// <summary>Whether the ladder is open and a blitz is affordable.</summary>
    public bool IsEnoughEnergy() =>
        GameData.Current.IsFeatureUnlocked(Feature)
        && GameData.Current.resources.IsEnough(ResourcesData.Energy, Config.bliztCost);

    public bool UseBlitzChance(int chapter)
    {
        if (bliztChanceLeft <= 0)
            return false;

        bliztChanceLeft--;
        NoticeChanged();
        ModelScope.Current.Host.LogEvent(
            $"quick_{Kind}_challenges",
            "chapter",
            GameData.Current.Level,
            "level",
            chapter
        );
        return true;
    }
}
