namespace Redoubt.Game.Battle.Weapons;

/// <summary>Strikes everything in a cone ahead of its owner, as far as its range.</summary>
public sealed class MeleeConeWeapon : MeleeWeapon
{
    /// <summary>The cone's whole opening, in degrees.</summary>
    public float angle = 60;

    readonly TargetSearch search = new();

    protected override void Strike(Node target) =>
        StrikeAll(search.InCone(Owner.Position, Owner.Node.Forward, finalStats.range, angle, TargetMask));
}
