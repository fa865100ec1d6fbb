/*
 * Each tick reads the pointer and runs press or move, then release, then wheel, so a press and its
 * release may fall in the same frame. A press finds the node under the pointer and the nearest
 * press handler above it; later moves and the release work from those remembered nodes rather than
 * from what lies under the pointer by then. Once a drag has begun, the press can no longer end as
 * a tap.
 */
namespace Redoubt.Engine.UI;

/// <summary>Turns the pointer's state into presses, taps, drags and drops, before any component updates.</summary>
public sealed class PointerRouter : IFrameSystem
{
    const float DragThreshold = 18;

    /// <summary>
    /// Release leaves this set, so PressBeganOnInterface still answers for the last press until the
    /// next one.
    /// </summary>
    Node? hit;
    Node? pressed;
    IDragHandler? dragged;
    Vector2 pressPosition;
    bool isOnPressed;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The present or last press began on the interface, so the world should leave it alone.</summary>
    public static bool PressBeganOnInterface => Run.State<PointerRouter>().hit != null;

    PointerEvent Event => new(Pointer.Position, Pointer.Moved, pressPosition);

    /// <summary>The node that would get a press at a point of the screen.</summary>
    public static Node? PressTargetAt(Vector2 point) => Nearest<IPressHandler>(Surface.HitAt(point))?.Node;

    public void Tick()
    {
        if (Pointer.WentDown)
            Press();
        else if (Pointer.Moved != default && (Pointer.IsHeld || Pointer.WentUp))
            Move();

        if (Pointer.WentUp)
            Release();
        // The handler does its work inside the test, and answering true stops the climb; the
        // component found is not needed.
        if (Pointer.Wheel != 0)
            Nearest<IWheelHandler>(Surface.HitAt(Pointer.Position), handler => handler.OnWheel(Pointer.Wheel));
    }

    void Press()
    {
        pressPosition = Pointer.Position;
        hit = Surface.HitAt(pressPosition);
        pressed = Nearest<IPressHandler>(hit)?.Node;
        // Only the press is dropped: hit stays, so a drag can still start here and the press still
        // counts as the interface's.
        if (pressed?.Get<Control>() is { HasJustAppeared: true })
            pressed = null;
        (dragged, isOnPressed) = (null, true);
        Send(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    void Move()
    {
        if (hit == null)
            return;

        // A move of (12, 12) is about 17 long and starts nothing. If all handlers decline, they
        // are asked again at the next move.
        if (dragged == null && Vector2.Distance(Pointer.Position, pressPosition) > DragThreshold)
        {
            dragged = (IDragHandler?)Nearest<IDragHandler>(hit, h => h.WantsDrag(Pointer.Position - pressPosition));
            dragged?.OnBeginDrag(Event);
        }

        if (dragged is Component { IsRunning: true })
            dragged.OnDrag(Event);

        // The flag is cleared before sending, so the exit comes at most once per press.
        if (isOnPressed && (dragged != null || PressTargetAt(Pointer.Position) != pressed))
        {
            isOnPressed = false;
            Send(pressed, static (handler, pointer) => handler.OnPressExit(pointer));
        }
    }

    void Release()
    {
        var (target, drag) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        // A press that slid off and came back to its node still taps, as long as no drag began.
        var isTap = drag == null && target != null && (isOnPressed || PressTargetAt(Pointer.Position) == target);
        Send(target, static (handler, pointer) => handler.OnRelease(pointer));
        if (isTap)
            Send(target, static (handler, pointer) => handler.OnTap(pointer));

        // A source that was destroyed gets neither drop nor end; one that merely stopped running
        // still gets both.
        if (drag is not Component { IsDestroyed: false } source)
            return;

        (Nearest<IDropHandler>(Surface.HitAt(Pointer.Position)) as IDropHandler)?.OnDrop(source.Node, Event);
        drag.OnEndDrag(Event);
    }

    void Send(Node? node, Action<IPressHandler, PointerEvent> send)
    {
        // Loops over a copy, so a handler may add or remove components; IsRunning is read just
        // before each call, so one stopped by an earlier handler is skipped.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is IPressHandler handler && component.IsRunning)
                send(handler, Event);
        }
    }

    static Component? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T handler && (accepts?.Invoke(handler) ?? true))
                    return node.Components[i];
            }
        }

        return null;
    }
}
