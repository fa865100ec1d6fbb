/*
 * Ties the slot to the tutorial's show and hide events for as long as it is enabled. When a slot
 * step is shown, the slot with a matching alert shows it and stays tappable, while the others
 * switch off their colliders. Hiding the step restores them all.
 */
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Battle.Field;

// While a lesson points at one slot, taps pass through all the others.
public sealed partial class SlotDefense
{
    /// <summary>The step that a tap on this slot finishes.</summary>
    public TutStep currentTutStep { get; private set; }

    protected override void OnEnable()
    {
        TutorialManager.instance.OnShowStepEvent += OnShowTutorialStep;
        TutorialManager.instance.OnHideStepEvent += OnHideTutorialStep;
    }

    protected override void OnDisable()
    {
        TutorialManager.instance.OnShowStepEvent -= OnShowTutorialStep;
        TutorialManager.instance.OnHideStepEvent -= OnHideTutorialStep;
    }

    TutorialSlotAlert? AlertFor(TutStep step) =>
        Node.GetAllInChildren<TutorialSlotAlert>(includeInactive: true).Find(alert => alert.tutStep == step);

    /// <summary>
    /// Each slot gets this event and decides for itself by looking for an alert of that step among
    /// its children.
    /// </summary>
    void OnShowTutorialStep(TutorialStep shown)
    {
        if (!Lessons.SlotSteps.HasFlag(shown.step))
            return;

        var alert = AlertFor(shown.step);
        currentTutStep = alert?.tutStep ?? NONE;
        box.Enabled = alert is not null;
        if (alert is null)
            return;

        alert.Show();
        shown.SetFollow3DTarget(alert.Node);
    }

    void OnHideTutorialStep(TutorialStep hidden)
    {
        if (!Lessons.SlotSteps.HasFlag(hidden.step))
            return;

        AlertFor(hidden.step)?.Hide();
        currentTutStep = NONE;
        // Done whether or not this slot had the alert, since the others are the ones switched off.
        box.Enabled = true;
    }
}
