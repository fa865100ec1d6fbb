namespace Redoubt.Engine.UI;

/// <summary>Something that the player operates. Its whole rectangle catches the pointer.</summary>
public abstract class Control : UIComponent
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (GreysOut)
                Node?.Rect.Grey = !value;
        }
    } = true;

    /// <summary>Turns grey while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>Running, interactable, and in no group that is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.RectOrNull?.Group is { IsRunning: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    protected internal override void OnAttach() => Rect.BlocksPointer = true;
}
