namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Gives the owner's own attack the record's effect.</summary>
public abstract class OnHitEffectSkill : EnemySkill
{
    protected sealed override void OnArmed()
    {
        foreach (var weapon in Owner.defaultWeapons)
            weapon.effect = Cfg.effects[0];
    }
}
