namespace Redoubt.Game.Shell.Tutorial;

public enum TutShowType
{
    NONE = -1,
    Visiable,
    FadeIn,
    Delay,

    /// <summary>A hint: it comes after a delay and blocks nothing.</summary>
    Free,
}
