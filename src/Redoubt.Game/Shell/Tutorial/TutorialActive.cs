namespace Redoubt.Game.Shell.Tutorial;

/// <summary>Names the steps in which the button beside it stays usable and is the one to click.</summary>
public sealed class TutorialActive : UIComponent
{
    public TutStep activeStep;

    public bool IsInReach =>
        Node.Get<Button>() is { IsUsable: true } && PointerRouter.PressTargetAt(Rect.World.Center) == Node;

    /// <summary>The shown control that a step is about; of several, the one shown last.</summary>
    public static TutorialActive? For(TutStep step)
    {
        var shown = Run.State<List<TutorialActive>>();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].activeStep.HasFlag(step))
                return shown[i];
        }
        return null;
    }

    protected override void OnEnable() => Run.State<List<TutorialActive>>().Add(this);

    protected override void OnDisable() => Run.State<List<TutorialActive>>().Remove(this);
}
