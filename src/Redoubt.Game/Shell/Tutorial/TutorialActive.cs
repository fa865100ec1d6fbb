namespace Redoubt.Game.Shell.Tutorial;

/// <summary>Names the steps in which the button beside it stays usable and is the one to click.</summary>
public sealed class TutorialActive : UIComponent
{
    public TutStep activeStep;

    readonly List<Button> popupButtons = [];

    public bool IsInReach => Node.Get<Button>() is { } button && IsPressable(button);

    /// <summary>
    /// A popup that opened over its screen or popup lies on it, and the player can work that popup to close it. One that
    /// the step has blocked can be closed by nobody.
    /// </summary>
    public bool IsUnderPopup
    {
        get
        {
            var over = Surface.HitAt(Rect.World.Center)?.GetInParents<UIPopupBase>();
            if (over is null || StackPlace(over) <= StackPlace(Node.GetInParents<UIPopupBase>()))
                return false;

            popupButtons.Clear();
            return over.Node.GetAllInChildren(into: popupButtons).Exists(IsPressable);
        }
    }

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

    static bool IsPressable(Button button) =>
        button.IsUsable && PointerRouter.PressTargetAt(button.Rect.World.Center) == button.Node;

    /// <summary>The popup's place in the stack of open popups; the screen is below them all.</summary>
    static int StackPlace(UIPopupBase? popup)
    {
        var popups = UIManager.instance.activedPopups;
        for (var i = popups.Count - 1; i >= 0; i--)
        {
            if (popups[i] == popup)
                return i;
        }
        return -1;
    }

    protected override void OnEnable() => Run.State<List<TutorialActive>>().Add(this);

    protected override void OnDisable() => Run.State<List<TutorialActive>>().Remove(this);
}
