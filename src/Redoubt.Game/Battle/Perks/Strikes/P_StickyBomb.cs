/*
 * When ready and not moving by control, the unit picks a random enemy in range that MayCarryOne
 * accepts and launches a StickyBomb at it. Without such an enemy nothing is fired.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>Sticks a bomb to an enemy in range. The units of a group choose different ones, unless it is a boss.</summary>
public sealed class P_StickyBomb : PerkMono
{
    const float HandHeight = 1.5f;

    public Health? stickyTarget { get; private set; }

    protected override void Dress() => this.On(Cue.Activated, BattleSound.Lob);

    protected override void OnTick()
    {
        if (!IsReady || Owner.IsMovingByControl)
            return;

        // Cleared before the search, so that the last choice does not make this perk refuse the
        // same enemy again.
        stickyTarget = null;
        if (TargetsWithin(Owner.baseRange) is not { Count: > 0 } enemies)
            return;

        enemies.Shuffle();
        if ((stickyTarget = enemies.Find(MayCarryOne)) is null)
            return;

        Fire();
        Gadgets
            .Spawn<StickyBomb>(PoolName.fx, nameof(StickyBomb), Owner.Position + Space.Up * HandHeight)
            .Initialization(Owner, stickyTarget, Parameter("timeToExplosion"), Parameter("aoeRadius"), Damage);
    }

    /// <summary>
    /// Looks up the perk of the same node name on the group's units and compares their last
    /// choices. Enemies immune to headshots skip that check and can carry several bombs.
    /// </summary>
    bool MayCarryOne(Health enemy) =>
        enemy.headShotImmune
        || !BattleManager
            .Instance!.GetGroup(Owner.group)
            .Exists(mate => (mate.FindPerk(Node.Name) as P_StickyBomb)?.stickyTarget == enemy);
}
