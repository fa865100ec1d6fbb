/*
 * Once ready and not attacking, picks the target with the lowest hp, counted in points and not as
 * a share, and warps to a free spot near it.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Blinks to the side of the weakest target.</summary>
public sealed class S_Banshee : EnemySkill
{
    protected override void Dress() =>
        Shows(Cue.Activated, Fx.Pillar(FxColor.Frost, 1.4f), Fx.Puff(FxColor.Frost, 2), EnemySounds.Blink);

    protected override void OnTick()
    {
        if (!IsReady || Owner.IsAttacking)
            return;

        var targets = TargetsWithin(Anywhere);
        if (targets.MinBy(target => target.hp) is not { } weakest)
            return;

        // Restarted before the search for a landing, so a search that finds no spot still costs a
        // whole cooldown.
        ResetCooldown();
        var landing = NavmeshHelper.FindEmptyPositionOnNavmesh(weakest, LandingDistance, targets);
        if (landing == Vector3.Zero)
            return;

        WarpBeside(landing, weakest);
        activatedFeedback?.Play();
    }
}
