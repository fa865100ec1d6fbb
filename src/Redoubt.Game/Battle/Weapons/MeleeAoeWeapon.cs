/*
 * Centres a search of aoeRadius on the target or the owner, and passes the victims to StrikeAll.
 */
namespace Redoubt.Game.Battle.Weapons;

/// <summary>Strikes everything around its target, or around its owner.</summary>
public sealed class MeleeAoeWeapon : MeleeWeapon
{
    public bool aoeAroundTarget = true;

    readonly TargetSearch search = new();

    protected override void Strike(Node target)
    {
        var centre = aoeAroundTarget ? target.Position : Owner.Position;
        StrikeAll(search.InRange(centre, aoeRadius, TargetMask, nearestFirst: true));
        // Plays even when the search finds nobody.
        activatedFeedback?.Play(centre);
    }
}
