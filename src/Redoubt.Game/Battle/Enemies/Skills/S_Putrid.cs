/*
 * With targets in reach, CoCast marks free spots beside random ones, waits out the warning and
 * flings a zombie onto each marked spot.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Marks spots beside its targets and throws a zombie onto each.</summary>
public sealed class S_Putrid : EnemySkill
{
    const string skeleton = Summoning.Thrown;
    const float SearchRange = 30;
    const float ThrowHeight = 7;
    const float FlightSeconds = 2;
    const float MarkRadius = 1;

    protected override void Dress() => Shows(Cue.Activated, Fx.Puff(FxColor.Poison, 2.5f), EnemySounds.Roar);

    /// <summary>
    /// The mark outlasts the warning by half the flight: with an indicator of 1 it shows for 1 + 2
    /// / 2 = 2 seconds, until the zombie is halfway.
    /// </summary>
    protected override void OnArmed() =>
        indicatorFeedback = Node.AddFeedback(
            Cue.Indicator,
            AreaWarnings.Spot(MarkRadius, Parameter("indicator") + FlightSeconds / 2)
        );

    protected override void OnTick()
    {
        if (!IsReady || AllWithin(SearchRange) is not { Count: > 0 } targets)
            return;

        ResetCooldown();
        StartRoutine(CoCast(targets));
    }

    IEnumerator CoCast(List<Health> targets)
    {
        List<Vector3> targetPositions = [];
        for (int i = 0; i < (int)Parameter("throwCount"); i++)
        {
            // The same target can be picked more than once. A try that finds no spot is not
            // repeated, so fewer zombies than throwCount may fly.
            var spot = NavmeshHelper.FindEmptyPositionOnNavmesh(Rng.Pick(targets), LandingDistance, targets);
            if (spot == Vector3.Zero)
                continue;

            targetPositions.Add(spot);
            indicatorFeedback?.Play(spot);
        }
        // The spots are settled before this wait, so the throws go to the marks wherever the
        // targets have run.
        yield return Wait.Seconds(Parameter("indicator"));

        activatedFeedback?.Play();
        foreach (var spot in targetPositions)
        {
            if (Summons.Fling(skeleton, spot, Owner, ThrowHeight, FlightSeconds) is not { } unit)
                continue;

            unit.spawnFeedback?.Stop();
            Summons.Introduce(skeleton);
        }
    }
}
