namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Breaks into a sprint now and then while it is on the move.</summary>
public sealed class S_Charger : EnemySkill
{
    protected override void Dress() => Shows(Cue.Activated, Fx.Puff(FxColor.Dust, 1.3f), EnemySounds.Leap);

    protected override void OnTick()
    {
        if (!IsDue || !Owner.movement.IsMoving())
            return;

        TakeOwnEffects();
        activatedFeedback?.Play();
        ResetCooldown();
    }
}
