namespace Redoubt.Game.Shell.Tutorial;

/// <summary>How a step goes. Only <see cref="Relax"/> and <see cref="Completed"/> give the blocked controls back.</summary>
public enum TutHideType
{
    NONE = -1,
    Disable,
    FadeOut,
    NextStep,
    Relax,
    Completed,
}
