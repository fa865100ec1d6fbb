/*
 * OnTick starts the cast and hides the owner; CoCast marks spots, waits, strikes at each and
 * brings the owner back at one of them. _isCasting ties the two together: CoCast sets it before
 * its first wait, OnTick reads it to learn whether any spot was found, and Teleport refuses a new
 * cast while it is set.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Vanishes, marks a spot beside several squads, strikes them all and reappears on one.</summary>
public sealed class S_Hellraiser : EnemySkill
{
    readonly TargetSearch blast = new();
    float damage;
    bool _isCasting;

    protected override void Dress() =>
        Shows(Cue.Activated, Fx.Pillar(FxColor.Fire, 2.5f), Fx.Puff(FxColor.Smoke, 3), EnemySounds.Blink);

    protected override void OnArmed()
    {
        // Worked out once, on arming: 150 percent of a baseDamage of 20 is 30.
        damage = Parameter("damagePercent") / 100 * Owner.baseDamage;
        float radius = Parameter("aoeRadius");
        indicatorFeedback = Node.AddFeedback(Cue.Indicator, AreaWarnings.Spot(radius, Parameter("indicator")));
        targetFeedback = Node.AddFeedback(Cue.Target, Fx.Blast(radius: radius), EnemySounds.Burst, Shake.Heavy);
    }

    protected override void OnTick()
    {
        // Teleport starts the cast as it answers, so it must stay last, behind the checks that can
        // forbid one.
        if (!IsReady || Owner.IsAttacking || !Teleport())
            return;

        ResetCooldown();
        // Relies on StartRoutine having run CoCast up to its first wait. With no marks the owner
        // stays visible, but the cooldown is already spent.
        if (!_isCasting)
            return;

        ShowModel(false);
        activatedFeedback?.Play();
    }

    // Poison can kill it while it is away, and the body must not stay invisible.
    protected override void OnEnd() => Owner.modelRoot?.SetActive(true);

    bool Teleport()
    {
        if (_isCasting)
            return false;

        var targets = TargetsWithin(Anywhere, nearestFirst: true);
        // ChooseMarks reads Unit without a null check, so targets without one must go first.
        targets.RemoveAll(target => target.Unit is null or UnitDefendPoint);
        if (targets.Count == 0)
            return false;

        StartRoutine(CoCast(targets));
        return true;
    }

    IEnumerator CoCast(List<Health> targets)
    {
        var marks = ChooseMarks(targets);
        _isCasting = marks.Count > 0;
        if (!_isCasting)
            yield break;

        foreach (var mark in marks)
            indicatorFeedback?.Play(mark.Spot);
        yield return Wait.Seconds(Parameter("indicator"));

        foreach (var mark in marks)
        {
            // Each mark searches for itself, so a victim standing where two circles overlap is hit
            // twice.
            foreach (var victim in blast.InRange(mark.Spot, Parameter("aoeRadius"), targetLayerMask))
                victim.TakeHit(new() { damage = damage });
            targetFeedback?.Play(mark.Spot);
        }
        // Cleared before the check for death, so the flag does not stay set when the owner died
        // while away.
        _isCasting = false;
        if (Owner.IsDead)
            yield break;

        ShowModel(true);
        var (spot, target) = Rng.Pick(marks);
        WarpBeside(spot, target);
    }

    List<(Vector3 Spot, Health Target)> ChooseMarks(List<Health> targets)
    {
        // The targets come nearest first and DistinctBy keeps the first of each group, so the
        // nearest hero stands for its squad. The shuffle then makes the choice of squads random.
        var oneOfEachSquad = targets.DistinctBy(target => target.Unit!.group).ToList();
        oneOfEachSquad.Shuffle();
        // Targets without a free spot drop out after Take and are not replaced, so there can be
        // fewer marks than the position parameter asks for.
        return
        [
            .. from target in oneOfEachSquad.Take((int)Parameter("position"))
            let spot = NavmeshHelper.FindEmptyPositionOnNavmesh(target, LandingDistance, targets)
            where spot != Vector3.Zero
            select (spot, target),
        ];
    }

    void ShowModel(bool status)
    {
        Owner.modelRoot?.SetActive(status);
        Owner.behavior?.EnableBehavior(status);
        Owner.SetCollider(status);
        // Dropped on leaving and on return, so that it does not walk on along a path from its old
        // place.
        Owner.movement.ResetPath();
        Owner.health.ShowHealthBar(status);
    }
}
