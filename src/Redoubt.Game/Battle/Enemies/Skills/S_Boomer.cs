namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>The corpse fizzes for as long as it lies, then blows up where it fell.</summary>
public sealed class S_Boomer : EnemySkill
{
    const float FlashLead = 0.1f;

    protected override void OnArmed()
    {
        var fuse = AreaWarnings.Spot(Range, Owner.health.deadDurationBeforeDespawn);
        indicatorFeedback = Node.AddFeedback(Cue.Indicator, fuse, EnemySounds.Fuse);
        activatedFeedback = Node.AddFeedback(Cue.Activated, Fx.Blast(radius: Range), EnemySounds.Burst, Shake.Medium);
        WhenOwnerDies(LightFuse);
    }

    // These delays start before the corpse's own, so the blast comes first even when both fall due in one frame.
    void LightFuse()
    {
        var spot = Owner.Position;
        float corpseTime = Owner.health.deadDurationBeforeDespawn;
        indicatorFeedback?.Play(spot);
        this.DoAction(() => activatedFeedback?.Play(spot), corpseTime - FlashLead);
        this.DoAction(() => Blast(spot), corpseTime);
    }

    void Blast(Vector3 spot)
    {
        foreach (var victim in Search.InRange(spot, Range, targetLayerMask))
            Hit(victim, Value / 100 * Owner.baseDamage);
    }
}
