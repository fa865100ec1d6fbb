/*
 * When due, throws its young one after another from the owner to random spots close by.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Flings a clutch of young out around its owner on every cooldown.</summary>
public sealed class S_Egg : EnemySkill
{
    const string skeleton = Summoning.Hatchling;
    const float child_jump_hight = 10;
    const float FlightSeconds = 1;
    const float HatchInterval = 0.2f;

    protected override void Dress()
    {
        Shows(Cue.Activated, Fx.Splat(FxColor.Blood, 1.5f), FeedbackStep.Punch(), EnemySounds.Spit);
        Shows(Cue.Target, Fx.Shockwave(FxColor.Blood, 1));
    }

    protected override void OnTick()
    {
        if (!IsDue)
            return;

        activatedFeedback?.Play();
        ResetCooldown();
        // The fraction is dropped: a Value of 3.7 hatches three, after 0, 0.2 and 0.4 seconds.
        // Below 1 nothing hatches, though the cooldown is spent.
        for (int i = 0; i < (int)Value; i++)
            this.DoAction(Hatch, i * HatchInterval);
    }

    void Hatch()
    {
        // Chosen as each one hatches, so the clutch follows an owner that moves.
        var spot = NavmeshHelper.GetRandomPositionOnNavMesh(Owner.Position, 2, 4);
        if (Summons.Fling(skeleton, spot, Owner, child_jump_hight, FlightSeconds) is not null)
            targetFeedback?.Play(spot);
    }
}
