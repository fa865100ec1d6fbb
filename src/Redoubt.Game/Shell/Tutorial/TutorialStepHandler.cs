namespace Redoubt.Game.Shell.Tutorial;

/// <summary>Blocks and frees the controls of screens and popups. One that is named after a screen or popup serves that alone.</summary>
public class TutorialStepHandler : Component
{
    readonly HashSet<Node> blocked = [];

    /// <summary>Some screen or popup has its controls blocked by a step.</summary>
    internal bool IsHolding => blocked.Count > 0;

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

    /// <summary>Frees everything this handler has blocked, on the screen that shows or on one that the player has left.</summary>
    internal void ReleaseAll()
    {
        foreach (var target in blocked)
            target.SetControlsReachable(true);
        blocked.Clear();
    }
}
