namespace Redoubt.Engine.UI;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : UIComponent
{
    /// <summary>Lets a tap switch the selected toggle off.</summary>
    public bool AllowsNone { get; set; }

    public List<Toggle> Toggles => Node.GetAllInChildren<Toggle>(includeInactive: true).FindAll(t => t.Group == this);
}
