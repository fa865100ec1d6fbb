namespace Redoubt.Engine.UI;

/// <summary>Fades or switches off a whole subtree.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the pointer passes through the subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Off, the controls of the subtree still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    protected internal override void OnAttach() => Rect.Group = this;
}
