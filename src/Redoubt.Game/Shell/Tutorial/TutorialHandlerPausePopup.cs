namespace Redoubt.Game.Shell.Tutorial;

/// <summary>The pause hides the tutorial, so a step that comes up behind it must leave its buttons working.</summary>
public sealed class TutorialHandlerPausePopup : TutorialStepHandler
{
    public override void OnShowTutorial(TutorialStep stepData, Node? target) { }
}
