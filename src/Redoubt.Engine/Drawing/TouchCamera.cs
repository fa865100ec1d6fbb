/*
 * Moves its node, which must also hold a camera, in two steps per frame. Pan turns a press into a
 * drag and, once released, into a decaying glide; Zoom spends wheel notches gradually. Both use
 * real time, and disabling drops all pending motion.
 */
namespace Redoubt.Engine.Drawing;

/// <summary>Lets the player drag the ground about, with inertia, and zoom with the wheel. It works while paused.</summary>
public sealed class TouchCamera : Component
{
    /// <summary>A press that moves less than this is a tap, and leaves the camera alone.</summary>
    const float DragThreshold = 20;
    const float ZoomPerNotch = 0.9f;
    const float ZoomRate = 14;
    const float Friction = 7;
    const float GlideSmoothing = 30;

    Camera camera = null!;
    Vector2? pressedAt;
    bool isDragging;
    Vector3 glide;
    float pendingNotches;

    /// <summary>How far from the origin the middle of the picture may be dragged.</summary>
    public float Range { get; init; } = 12;
    public float LowestHeight { get; init; } = 42;
    public float GreatestHeight { get; init; } = 92;

    protected override void OnWake() => camera = Node.Require<Camera>();

    protected override void OnDisable() => (pressedAt, isDragging, glide, pendingNotches) = (null, false, default, 0);

    protected override void OnUpdate()
    {
        Pan();
        Zoom();
    }

    void Pan()
    {
        // A new press stops the glide, and one that began on the interface leaves no start point,
        // so it cannot become a drag.
        if (Pointer.WentDown)
            (pressedAt, glide) = (PointerRouter.PressBeganOnInterface ? null : Pointer.Position, default);
        if (!Pointer.IsHeld)
            (pressedAt, isDragging) = (null, false);

        if (isDragging && Time.RealDelta > 0)
        {
            // The ground under the pointer's last position minus that under its present one:
            // moving by this keeps the grabbed spot under the pointer.
            var pulled = camera.GroundAt(Pointer.Position - Pointer.Moved) - camera.GroundAt(Pointer.Position);
            glide = Vector3.Lerp(glide, pulled / Time.RealDelta, Maths.Damp(GlideSmoothing, Time.RealDelta));
            Slide(pulled);
        }
        else if (glide.LengthSquared() > 0.01f)
        {
            Slide(glide * Time.RealDelta);
            glide *= 1 - Maths.Damp(Friction, Time.RealDelta);
        }
        // Tested last, so panning starts the frame after the threshold is crossed.
        isDragging |= pressedAt is { } start && Vector2.Distance(start, Pointer.Position) > DragThreshold;
    }

    void Slide(Vector3 offset)
    {
        // Limits the focus, not the node: with a range of 12, a focus that would land 15 from the
        // origin stops at 12.
        var focus = camera.Focus;
        Node.Position += Space.MoveTowards(default, focus + offset, Range) - focus;
    }

    void Zoom()
    {
        if (Pointer.Wheel != 0 && Surface.HitAt(Pointer.Position) == null)
            pendingNotches += Pointer.Wheel;
        if (MathF.Abs(pendingNotches) < 0.01f)
            return;

        var notches = pendingNotches * Maths.Damp(ZoomRate, Time.RealDelta);
        // Positive notches lower the camera: one full notch takes a height of 60 to 54.
        var height = Math.Clamp(Node.Position.Y * MathF.Pow(ZoomPerNotch, notches), LowestHeight, GreatestHeight);
        Node.Position = Vector3.Lerp(camera.Focus, Node.Position, height / Node.Position.Y);
        pendingNotches -= notches;
    }
}
