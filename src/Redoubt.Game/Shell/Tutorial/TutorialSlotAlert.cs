namespace Redoubt.Game.Shell.Tutorial;

/// <summary>The marker under a battle slot that shows while its step does.</summary>
public sealed class TutorialSlotAlert(TutStep step) : Component
{
    public TutStep tutStep => step;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
