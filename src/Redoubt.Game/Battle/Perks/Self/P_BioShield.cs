/*
 * OnTick raises the shield once the cooldown is over, and the next hit spends it, with activated
 * as the state between them. The cooldown restarts at the blocked hit, not when the shield goes
 * up.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>A shield that swallows one hit for each cooldown.</summary>
public sealed class P_BioShield : PerkMono
{
    bool activated;

    protected override void Dress() => this.On(Cue.Activated, Fx.Shield(FxColor.Arcane));

    protected override void OnStart()
    {
        base.OnStart();
        Owner.health.OnBeforeTakeHit += OnBeforeTakeHit;
        AtEnd(() => Owner.health.OnBeforeTakeHit -= OnBeforeTakeHit);
    }

    protected override void OnTick()
    {
        // Without the activated test the feedback would start again on each tick the shield is up.
        if (activated || !IsReady)
            return;
        activated = true;
        activatedFeedback?.Play();
    }

    void OnBeforeTakeHit(DamageContext hit)
    {
        if (!activated)
            return;
        (hit.damage, activated) = (0, false);
        ResetCooldown();
        activatedFeedback?.Stop();
        Fx.Block(FxColor.Arcane).PlayAt(Owner.Position);
    }
}
