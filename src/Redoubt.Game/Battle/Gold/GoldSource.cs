namespace Redoubt.Game.Battle.Gold;

/// <summary>Pays the map's gold at a steady rhythm, each time with a burst of coins a little ahead of it.</summary>
public sealed class GoldSource : Component
{
    public const int collectPerSeconds = MapConfig.GoldPayoutSeconds;

    const int goldShowAmount = 20;

    /// <summary>Time for the coins to reach the counter.</summary>
    const float delayResourceCounter = 2;

    /// <summary>Keeps sources that started together from bursting together.</summary>
    const float LongestStagger = 2;
    const float BurstHeight = 3.5f;

    Feedback activatedFeedback = null!;
    float _lastTimeCollectGold;

    public static bool HasGoldLeft =>
        BattleManager.Instance is { State: not MatchState.Finished }
        && GameDataManager.data.battle is { } record
        && record.goldRewarded < record.maxGoldReward;

    public void PayIfDue()
    {
        if (Time.Now - _lastTimeCollectGold < collectPerSeconds)
            return;

        _lastTimeCollectGold = Time.Now;
        int amount = BattleManager.mapCfg!.parameters!["goldPerSecond"];
        float stagger = Rng.Range(0, LongestStagger);
        this.DoAction(Burst, stagger);
        this.DoAction(() => GameDataManager.data.battle?.AddGoldRewarded(amount), stagger + delayResourceCounter);
    }

    protected override void OnAttach() =>
        activatedFeedback = Node.AddFeedback(Cue.Activated, Fx.Sparkle(size: 1.6f).Raised(2), "SFX_B_GoldBurst");

    protected override void OnStart()
    {
        _lastTimeCollectGold = Time.Now;
        if (BattleScreen.Instance is { } screen)
            GoldUI.Init(screen.Node, screen.goldTarget.Node);
    }

    void Burst()
    {
        var spout = Node.Position + Space.Up * BurstHeight;
        for (int i = 0; i < goldShowAmount; i++)
            LoadHelper.SpawnObject(PoolName.fx, nameof(GoldWorld), spout, BattleManager.Instance?.Node);
        activatedFeedback.Play();
    }
}
