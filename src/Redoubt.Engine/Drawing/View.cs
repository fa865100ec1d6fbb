namespace Redoubt.Engine.Drawing;

/// <summary>One perspective on the world: what a camera or a photograph sees.</summary>
public readonly struct View
{
    const float Near = 1;
    const float Far = 400;

    /// <summary>Degrees above the ground from which a leaning view shows figures.</summary>
    const float FigurePitch = 40;

    readonly Matrix4x4 clipToWorld;
    readonly Vector2 zoom;
    readonly Vector3 backwards;

    /// <summary>How far a figure's points move backwards, for each unit that they lie along each axis.</summary>
    readonly Vector3 figureShift;

    /// <param name="fieldOfView">Degrees from the foot of the picture to its top.</param>
    /// <param name="lean">How far upright things tip away from the eye, per unit of height.</param>
    public View(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float lean = 0)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        Right = Vector3.Transform(Vector3.UnitX, rotation);

        // Shearing leaves the ground as it is, yet lets a steep camera see faces and not just the tops of heads.
        var away = Vector3.Cross(Right, Vector3.UnitY) * lean;
        var shear = Matrix4x4.Identity with { M21 = away.X, M23 = away.Z };
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(fieldOfView),
            aspect,
            Near,
            Far
        );

        WorldToClip = shear * Matrix4x4.CreateLookToLeftHanded(eye, forward, up) * lens;
        Matrix4x4.Invert(WorldToClip, out clipToWorld);
        zoom = new(lens.M11, lens.M22);
        Eye = eye - away * eye.Y;
        Up = up - away * up.Y;
        Forward = Vector3.Normalize(forward - away * forward.Y);
        if (lean == 0 || forward.Y >= 0)
            return;

        var (sin, cos) = MathF.SinCos(FigurePitch * Maths.DegToRad);
        backwards = Vector3.Normalize(away);
        figureShift =
            backwards * (-sin / forward.Y - 1)
            + Vector3.UnitY * (Vector3.Dot(Forward, backwards) / Forward.Y - cos / forward.Y);
    }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>The point where all lines of sight meet.</summary>
    public Vector3 Eye { get; }
    public Vector3 Forward { get; }

    /// <summary>With <see cref="Up"/>, the world axes of a square that faces the viewer.</summary>
    public Vector3 Right { get; }
    public Vector3 Up { get; }

    public static View LookingAt(
        Vector3 target,
        float yaw,
        float pitch,
        float distance,
        float fieldOfView,
        float aspect
    )
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);
        return new(target - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation, fieldOfView, aspect);
    }

    /// <summary>
    /// Leaning stretches the picture upwards, which suits walls but not faces. This flattens a placement about its
    /// feet until it looks as it would from lower down, without lifting any part of it off the ground.
    /// </summary>
    public Matrix4x4 Unstretched(Matrix4x4 placement)
    {
        for (var row = 0; row < 3; row++)
            placement[row] += new Vector4(backwards * Vector3.Dot(placement[row].AsVector3(), figureShift), 0);
        return placement;
    }

    /// <summary>x and y from 0 to 1 across the picture, y up; z is the depth, negative behind the viewer.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        var depth = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new(clip.X / depth / 2 + 0.5f, clip.Y / depth / 2 + 0.5f, depth);
    }

    /// <summary>The direction in which a point of the picture lies from <see cref="Eye"/>.</summary>
    public Vector3 DirectionThrough(Vector2 viewport)
    {
        var point = Vector4.Transform(new Vector4(viewport * 2 - Vector2.One, 0.99f, 1), clipToWorld);
        return Vector3.Normalize(point.AsVector3() / point.W - Eye);
    }

    /// <summary>The share of the picture's height that one unit takes up there, or 0 if the sphere is out of sight.</summary>
    public float Magnification(Vector3 centre, float radius)
    {
        var clip = Vector4.Transform(centre, WorldToClip);
        var seen =
            clip.W + radius > 0
            && MathF.Abs(clip.X) < clip.W + radius * (zoom.X + 1)
            && MathF.Abs(clip.Y) < clip.W + radius * (zoom.Y + 1);
        return seen ? zoom.Y / 2 / MathF.Max(clip.W, Near) : 0;
    }
}
