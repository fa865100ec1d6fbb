/*
 * When ready, a tick notes where the target stands, plays the target cue there and schedules the
 * hit for the same spot. The cue drops a ball whose fall lasts as long as the hit's delay.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>A weight drops on the spot where the hero's target stood.</summary>
public sealed class P_Squash : PerkMono
{
    const float delayDamage = 0.5f;
    const float DropHeight = 12;
    const float RestSeconds = 0.4f;

    protected override void Dress() =>
        this.On(
            Cue.Target,
            FeedbackStep.Do(Drop),
            FeedbackStep.After(delayDamage, Looks.Sized(() => Fx.Slam(radius: Range))),
            FeedbackStep.After(delayDamage, Shake.Light),
            FeedbackStep.After(delayDamage, BattleSound.Slam)
        );

    protected override void OnTick()
    {
        if (!IsReady || Owner.targetBehavior is not { Position: var spot })
            return;
        ResetCooldown();
        PlayTargetFeedback(spot);
        // Only the spot is fixed at the cast; Range and Damage are read when the blow lands.
        this.DoAction(() => HitAround(spot, Range, Damage), delayDamage);
    }

    [Template]
    static FigureRenderer WreckingBall() => Models.Prop(nameof(WreckingBall));

    /// <summary>
    /// The ball falls 12 units in 0.5 seconds and rests for 0.4, so it lives 0.9. Cubic easing
    /// starts slowly: halfway through the time it has dropped only an eighth, 1.5 units.
    /// </summary>
    static void Drop(Vector3 spot) =>
        LoadHelper
            .SpawnVfx(nameof(WreckingBall), spot + Space.Up * DropHeight, delayDamage + RestSeconds)
            ?.TweenPosition(spot, delayDamage)
            .Eased(Ease.InCubic);
}
