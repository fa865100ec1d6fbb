namespace Redoubt.Game.Shell.Screens;

public static class ControlBlocking
{
    /// <summary>Lets the buttons, toggles and scroll views below a node be operated, or not.</summary>
    public static void SetControlsReachable(this Node root, bool reachable)
    {
        foreach (var control in root.GetAllInChildren<Control>(includeInactive: true))
        {
            if (control is Toggle or ScrollView)
                control.Enabled = reachable;
            else if (control is Button)
                control.Node.GetOrAdd<CanvasGroup>().BlocksPointer = reachable;
        }
    }
}
