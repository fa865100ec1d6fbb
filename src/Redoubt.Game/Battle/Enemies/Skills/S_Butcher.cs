/*
 * On each cooldown, widens the targets in range to their whole squads, keeps the squads whose
 * every member is in sight and pulls those heroes to evenly spaced points around the owner. Drag
 * moves one hero and ropes it for as long as the pull lasts.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Hooks every squad that it can see whole, and drags its heroes into a ring around itself.</summary>
public sealed class S_Butcher : EnemySkill
{
    const float cooldown = 10;
    const float keepMinDistance = 2;
    const float speedPullback = PullbackAction.speed;
    const float SightHeight = 0.3f;
    const float ShortestDrag = 0.01f;

    readonly Tethers chains;

    public S_Butcher() => chains = new(this, () => Fx.Rope());

    protected override void Dress() => Shows(Cue.Activated, Fx.Shockwave(FxColor.Blood), EnemySounds.Hook);

    protected override void OnTick()
    {
        if (Time.Now - _lastCooldownTime < cooldown || TargetsWithin(Range) is not { Count: > 0 } targets)
            return;

        // One hero in range brings in its whole squad, even members beyond Range. Sorting by angle
        // around the owner gives heroes that stand side by side neighbouring places in the ring,
        // so their paths cross less.
        List<UnitDefense> caught =
        [
            .. targets
                .Select(target => target.Unit)
                .OfType<UnitDefense>()
                .DistinctBy(hero => hero.group)
                .Select(hero => BattleManager.Instance!.GetGroup(hero.group))
                .Where(squad => squad.All(Sees))
                .SelectMany(squad => squad)
                .OrderBy(hero => MathF.Atan2(hero.Position.Z - Owner.Position.Z, hero.Position.X - Owner.Position.X)),
        ];
        // Four heroes get places a quarter turn apart, each keepMinDistance from the owner.
        for (int i = 0; i < caught.Count; i++)
            Drag(caught[i], Owner.Position + NavmeshHelper.Bearing(MathF.Tau * i / caught.Count) * keepMinDistance);

        // Spent even when no squad was seen whole and nobody was dragged.
        ResetCooldown();
        activatedFeedback?.Play();
    }

    bool Sees(UnitDefense hero) =>
        RaycastHelper.HasLineOfSight(
            Owner.Position + Space.Up * SightHeight,
            hero.Position + Space.Up * SightHeight,
            LayerManager.ObstaclesLayerMask
        );

    void Drag(UnitDefense hero, Vector3 goal)
    {
        var drag = (goal - hero.Position).Flat();
        // A hero already inside the ring is not pushed outwards, and a drag of almost no length
        // has no direction to normalise.
        if (Vector3.Distance(hero.Position, Owner.Position) <= keepMinDistance || drag.Length() < ShortestDrag)
            return;

        // Distance over speed, so the pull ends at the goal and the rope goes at the same moment.
        float seconds = drag.Length() / speedPullback;
        hero.behavior?.ApplyPullback(drag.Normalized(), seconds);
        chains.EnsureBeamForUnit(hero);
        this.DoAction(() => chains.RemoveBeamForUnit(hero), seconds);
    }
}
