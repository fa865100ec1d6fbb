/*
 * Counts a turret's life down each frame, shows the seconds left, then despawns it. Initialization
 * replaces the base version without calling it, so no skills are created and no health bar is
 * asked for; it also resets the countdown's state for each use.
 */
namespace Redoubt.Game.Battle.Units;

/// <summary>A gun that a perk sets down, and that packs up when the perk's duration is over.</summary>
public sealed class UnitTurret : UnitBase
{
    const string Perk = "P_Turret";
    const float DespawnDelay = 0.1f;

    public WorldText? lbLifeTime;

    Feedback? deadFeedback;
    float _duration = 1;
    bool _isDead;
    int shownSeconds;

    public override void Initialization(int level, int team, GameData? data = null, float delayVisual = 0)
    {
        SetTeamId(team, createHpBar: false);
        BuildStats(level, star: 0, data);
        _duration = ConfigHelper.GetPerkConfig(Perk)?.duration ?? _duration;
        _isDead = false;
        // Matches no real count, so the first update writes the label.
        shownSeconds = -1;
        WaitBattleManagerValid(() => BattleManager.Instance!.turrets.Add(this));
    }

    protected override void OnWake()
    {
        base.OnWake();
        deadFeedback = Node.GetAllInChildren<Feedback>().Called(Cue.Dead);
    }

    protected override void OnUpdate()
    {
        if (_isDead)
            return;

        _duration = Math.Max(0, _duration - Time.Delta);
        // Rounded up, so 2.3 seconds left reads as 3, and 0 appears only when time is up.
        var seconds = (int)MathF.Ceiling(_duration);
        if (seconds != shownSeconds)
            lbLifeTime?.Text = GUIUtils.FormatDurationSec(shownSeconds = seconds);
        if (_duration > 0)
            return;

        // Stops later updates from despawning again during the delay.
        _isDead = true;
        Pools.Despawn(Node, DespawnDelay);
        deadFeedback?.Play();
    }

    protected override void OnDisable() => BattleManager.Instance?.turrets.Remove(this);
}
