namespace Redoubt.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The node's rectangle in the interface. Asking for it makes the node an interface node.</summary>
    public Rect Rect
    {
        get
        {
            if (RectOrNull != null)
                return RectOrNull;

            RectOrNull = new Rect(this);
            OnPlaceChanged();
            return RectOrNull;
        }
    }

    public Rect? RectOrNull { get; private set; }

    partial void OnPlaceChanged() => RectOrNull?.LeaveSlot();

    partial void OnPositionSet() => RectOrNull?.FollowNode();
}
