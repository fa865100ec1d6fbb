namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Walls hide nobody from it.</summary>
public sealed class S_Thumper : EnemySkill
{
    protected override void OnArmed() => Owner.behavior?.SetObstacleLayerMask(0);
}
