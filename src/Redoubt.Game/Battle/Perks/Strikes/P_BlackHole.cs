/*
 * When the perk is ready and has a steady target, a tick resets the group's cooldown, takes a
 * BlackHole from the pool and launches it with the record's figures.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>Sends a black hole towards the hero's target. A group sends one between its units.</summary>
public sealed class P_BlackHole : PerkMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Pillar(FxColor.Arcane, 0.8f), "SFX_Z_Summon");

    protected override void OnTick()
    {
        if (!IsReady || SteadyTarget is not { } target)
            return;

        ResetCooldownGroup<P_BlackHole>();
        Fire();
        // The goal is a set distance from the owner, not the target itself: with a moveDistance of
        // 12 and a target 5 away, the hole travels on past it.
        Gadgets
            .Spawn<BlackHole>(PoolName.fx, nameof(BlackHole), Node.Position)
            .LaunchPosition(
                Owner,
                Owner.Position + DirectionTo(target) * Parameter("moveDistance"),
                Parameter("blackHoleSpeed"),
                new()
                {
                    owner = Owner,
                    damage = Damage,
                    aoeRadius = Parameter("aoeRadius"),
                },
                Parameter("pullRadius")
            );
    }
}
