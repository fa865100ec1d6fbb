namespace Redoubt.Engine.Input;

/// <summary>The mouse, standing in for a finger, as of this frame. Screen and canvas share their units.</summary>
public static class Pointer
{
    static InputQueue Queue => Run.State<InputQueue>();

    public static Vector2 Position => Queue.Position;
    public static Vector2 Moved => Queue.Moved;
    public static float Wheel => Queue.Wheel;
    public static bool IsHeld => Queue.IsHeld;
    public static bool WentDown => Queue.WentDown;
    public static bool WentUp => Queue.WentUp;
}
