namespace Redoubt.Game.Shell.Screens;

/// <summary>A full screen. It is built at first use under its class name and then kept.</summary>
public abstract class UIScreenBase : Widget
{
    public virtual void OnActive() { }

    public virtual void OnDeactive()
    {
        foreach (var button in Node.GetAllInChildren<Button>(includeInactive: true))
            button.Node.Get<CanvasGroup>()?.BlocksPointer = true;
    }

    /// <summary>The back key went down while no popup was open.</summary>
    public virtual void OnBackKey() { }

    protected override void OnAttach()
    {
        this.Fill();
        base.OnAttach();
    }
}
