namespace Redoubt.Model.Profile;

// What only the device remembers: the tutorial, the battle speed and the tech tree's badge.
public sealed partial class GameData
{
    /// <summary>How much faster a battle runs with double speed on.</summary>
    public const float X2SpeedScale = 1.5f;

    public event Action? OnX2SpeedChanged;
    public event Action? OnViewTechTreeEvent;

    public void AddCompletedTutorialStep(TutStep step) => completedTutorialSteps |= step;

    /// <summary>Whether any of the given steps is done.</summary>
    public bool CheckTutorialStepCompleted(TutStep step) => (completedTutorialSteps & step) != 0;

    public void NotifyX2SpeedChanged() => OnX2SpeedChanged?.Invoke();

    public void OnViewTechTree()
    {
        viewTechTree++;
        OnViewTechTreeEvent?.Invoke();
    }
}
