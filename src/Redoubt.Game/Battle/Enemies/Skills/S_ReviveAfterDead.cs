namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Brings a fallen enemy near it back at full health, one for each cooldown.</summary>
public sealed class S_ReviveAfterDead : EnemySkill
{
    protected override void Dress()
    {
        Shows(Cue.Activated, Fx.Buff(FxColor.Gold, 1.3f), EnemySounds.Summon);
        Shows(Cue.Target, Fx.Pillar(FxColor.Gold));
    }

    protected override void OnArmed() => Hear<DeathContextEvent>(OnBusEvent);

    void OnBusEvent(DeathContextEvent death)
    {
        // One that has already left the field could never get up, and its wave would wait for it for ever.
        if (death.victim is not { Node.IsActive: true, Unit: { teamId: LayerManager.EnemyTeam } fallen })
            return;
        if (fallen == Owner || Time.Now - _lastCooldownTime <= Cfg.cooldown)
            return;
        if (Vector3.Distance(Node.Position, fallen.Position) > Range)
            return;

        (death.offer.allow, death.offer.newHpPercent, death.offer.delay) = (true, 100, 0);
        ResetCooldown();
        activatedFeedback?.Play();
        targetFeedback?.Play(fallen.Position);
    }
}
