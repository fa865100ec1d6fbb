namespace Redoubt.Game.Battle.Units;

/// <summary>An enemy, of a wave or of a summoning.</summary>
public sealed class UnitZombie : UnitBase
{
    protected override void OnEnable()
    {
        base.OnEnable();
        teamId = LayerManager.EnemyTeam;
        WaitBattleManagerValid(() => BattleManager.Instance!.unitZombies.Add(this));
    }

    protected override void OnDisable()
    {
        BattleManager.Instance?.unitZombies.Remove(this);
        Tweens.Kill(Node);
    }
}
