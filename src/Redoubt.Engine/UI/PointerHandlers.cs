namespace Redoubt.Engine.UI;

// A pointer event goes to the nearest node, from the one that was hit upwards, that has a running handler for it.

/// <summary>Where the pointer is, how far it moved in this frame and where it was pressed, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press slid off the node, or became a drag of something else.</summary>
    void OnPressExit(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever it ends.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>Follows the release when that is on the node and nothing was dragged.</summary>
    void OnTap(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>Declining passes a drag that has gone <paramref name="way"/> so far on to the ancestors.</summary>
    bool WantsDrag(Vector2 way) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IDropHandler
{
    /// <summary>Comes before the end of the drag. The dragged node must let the pointer through meanwhile.</summary>
    void OnDrop(Node dragged, PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>Answers whether it used the turn; if not, the ancestors are asked.</summary>
    bool OnWheel(float notches);
}
