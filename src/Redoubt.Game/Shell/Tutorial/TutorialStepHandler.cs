namespace Redoubt.Game.Shell.Tutorial;

/// <summary>Blocks and frees the controls of screens and popups. One that is named after a screen or popup serves that alone.</summary>
public class TutorialStepHandler : Component
{
    readonly HashSet<Node> blocked = [];

    public virtual void OnShowTutorial(TutorialStep stepData, Node? target)
    {
        target ??= Node;
        if (target.Name.Contains("PopupCheat") || stepData.showType == TutShowType.Free)
            return;

        blocked.Add(target);
        target.SetControlsReachable(false);
        foreach (var tag in target.GetAllInChildren<TutorialActive>(includeInactive: true))
        {
            if (tag.activeStep.HasFlag(stepData.step))
                tag.Node.Get<CanvasGroup>()?.BlocksPointer = true;
        }
    }

    /// <summary>The controls stay blocked through a chain of steps; without a step they are always freed.</summary>
    public virtual void OnHideTutorial(TutorialStep? stepData, Node? target)
    {
        target ??= Node;
        if (stepData is null or { hideType: TutHideType.Relax or TutHideType.Completed } && blocked.Remove(target))
            target.SetControlsReachable(true);
    }
}
