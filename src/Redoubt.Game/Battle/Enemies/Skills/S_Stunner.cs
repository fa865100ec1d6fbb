namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Goes up in a flash that stuns those around, and leaves no corpse.</summary>
public sealed class S_Stunner : EnemySkill
{
    protected override void OnArmed()
    {
        activatedFeedback = Node.AddFeedback(
            Cue.Activated,
            Fx.Shockwave(FxColor.Gold, Range),
            Fx.Zap(FxColor.Gold, 2),
            EnemySounds.Zap
        );
        WhenOwnerDies(Discharge);
    }

    void Discharge()
    {
        activatedFeedback?.Play();
        foreach (var victim in TargetsWithin(Range))
            victim.Unit?.TryAddEffect(new(nameof(StunEffect)) { duration = Duration });
        Owner.Despawn();
    }
}
