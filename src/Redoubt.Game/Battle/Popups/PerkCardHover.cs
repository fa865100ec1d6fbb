/*
 * Listens to the feedback stage of the button on its own node, which must therefore exist before
 * this is attached. Each tap plays one real-time sequence, bound to this component so that
 * disabling it can end it.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>Has a card jump and flash when it is tapped.</summary>
public sealed class PerkCardHover(Image? glow) : Component
{
    static readonly Vector3 Punch = new(0.1f, 0.1f, 0);

    protected override void OnAttach() => Node.Require<Button>().Listen(ClickStage.Feedback, OnPointerClick);

    protected override void OnDisable() => Tweens.Kill(this, complete: true);

    void OnPointerClick()
    {
        // Completing the last run first puts scale and glow at their end values, so quick taps do
        // not add up.
        Tweens.Kill(this, complete: true);
        var feedback = Tweens.Sequence().InRealTime().BoundTo(this);
        feedback.Append(Node.PunchScale(Punch, 0.22f, vibrato: 15, elasticity: 0.8f));
        if (glow is null)
            return;

        glow.Alpha = 0;
        feedback.Join(glow.TweenAlpha(1, 0.16f)).AppendInterval(0.08f).Append(glow.TweenAlpha(0, 0.22f));
    }
}
