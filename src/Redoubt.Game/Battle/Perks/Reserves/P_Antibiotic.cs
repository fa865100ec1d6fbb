/*
 * Needs a steady target to fire, but aims at an enemy picked at random, and throws the armed
 * weapon three times in one go.
 */
namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>Lays a wall of three clouds at the edge of the hero's range, across some enemy's way in.</summary>
public sealed class P_Antibiotic : ThrowPerk
{
    const float _radius = 3;
    const float LookAhead = 4;

    protected override void Dress() => this.On(Cue.Activated, Fx.Puff(FxColor.Poison), BattleSound.Lob);

    protected override void Arm() => ArmCloud("Poision_P_Antibiotic", Parameter("aoeRadius"), Damage);

    protected override bool TryFire()
    {
        // With a baseRange of 10, an enemy 13 away counts, though the middle cloud still lands 10
        // out.
        if (SteadyTarget is null || TargetsWithin(Owner.baseRange + LookAhead) is not { Count: > 0 } enemies)
            return false;

        var direction = DirectionTo(Rng.Pick(enemies).Node);
        var centre = Owner.Position + direction * Owner.baseRange;
        // At right angles to the throw, so the outer clouds lie 3 to either side of the middle
        // one.
        var side = Vector3.Cross(Space.Up, direction).Normalized() * _radius;
        foreach (var spot in (ReadOnlySpan<Vector3>)[centre, centre + side, centre - side])
            ((GrenadeWeapon)_weapon).Throw(spot);
        return true;
    }
}
