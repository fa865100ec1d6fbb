namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>After an attack, a wounded owner takes the record's effects.</summary>
public sealed class S_Golem : EnemySkill
{
    protected override void Dress() => Shows(Cue.Activated, Fx.Shockwave(FxColor.Blood), EnemySounds.Roar);

    protected override void OnArmed() => WhenAttackStops(OnStopAttack);

    void OnStopAttack()
    {
        if (!IsDue || Owner.health.HpPercent >= 1)
            return;

        ResetCooldown();
        TakeOwnEffects();
        activatedFeedback?.Play();
    }
}
