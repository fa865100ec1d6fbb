using System.Collections.Immutable;

namespace Redoubt.Engine.Drawing;

/// <summary>The joints that every figure shares. Legs and body hang from the root, all else from the body.</summary>
public enum Bone : byte
{
    Root,
    Body,
    LegL,
    LegR,
    Head,
    ArmL,
    ArmR,
    Weapon,

    /// <summary>Turns for ever, as a propeller does.</summary>
    Rotor,
}

/// <summary>One primitive of a figure, placed in its bone's space.</summary>
/// <param name="Size">Its extent along its own axes.</param>
public readonly record struct FigurePart(
    Bone Bone,
    Shape Shape,
    Matrix4x4 Placement,
    Vector3 Size,
    Vector3 Rgb,
    float Glow
)
{
    const float ThinnestOutlined = 0.065f;

    /// <summary>Lamps have no outline, nor has what is only painted on, such as eyes.</summary>
    public bool IsOutlined { get; } = Glow == 0 && MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) > ThinnestOutlined;

    /// <summary>The middle one of its three extents: how much of it shows from a typical side.</summary>
    public float Bulk { get; } = MathF.Max(MathF.Min(Size.X, Size.Y), MathF.Min(MathF.Max(Size.X, Size.Y), Size.Z));
}

/// <summary>A hero, an enemy or a prop, built from primitives. It faces +z and stands on y = 0.</summary>
public sealed class Figure
{
    public const int BoneCount = (int)Bone.Rotor + 1;

    readonly ImmutableArray<Vector3> joints;

    /// <param name="joints">Each bone's pivot in its parent's space.</param>
    /// <param name="muzzle">In the weapon bone's space.</param>
    public Figure(
        string name,
        Stance stance,
        ImmutableArray<FigurePart> parts,
        ImmutableArray<Vector3> joints,
        Vector3 muzzle
    )
    {
        (Name, Stance, Parts, this.joints) = (name, stance, parts, joints);

        Span<Matrix4x4> bones = stackalloc Matrix4x4[BoneCount];
        Place(default, Matrix4x4.Identity, bones);
        Muzzle = Vector3.Transform(muzzle, bones[(int)Bone.Weapon]);
        Head = bones[(int)Bone.Head].Translation;

        foreach (var (min, max) in PartBounds())
            (Min, Max) = (Vector3.Min(Min, min), Vector3.Max(Max, max));
    }

    public string Name { get; }
    public Stance Stance { get; }
    public ImmutableArray<FigurePart> Parts { get; }

    /// <summary>Where shots leave the figure when it aims straight ahead.</summary>
    public Vector3 Muzzle { get; }

    /// <summary>The neck.</summary>
    public Vector3 Head { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public float Height => Max.Y;

    /// <summary>Half of what it measures from shoulder to shoulder.</summary>
    public float Radius => (Max.X - Min.X) / 2;

    /// <summary>The upright box around each part, in a pose or else with every limb hanging straight.</summary>
    public List<(Vector3 Min, Vector3 Max)> PartBounds(in Pose pose = default, float heading = 0)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[BoneCount];
        Place(pose, Turn(new(0, heading, 0), default), bones);

        var bounds = new List<(Vector3, Vector3)>(Parts.Length);
        foreach (var part in Parts)
        {
            var solid = new Primitive(part.Placement * bones[(int)part.Bone], default, 0);
            var corner = (Vector3.Abs(solid.AxisX) + Vector3.Abs(solid.AxisY) + Vector3.Abs(solid.AxisZ)) / 2;
            bounds.Add((solid.Origin - corner, solid.Origin + corner));
        }
        return bounds;
    }

    /// <summary>Works out where each bone is in a pose.</summary>
    public void Place(in Pose pose, in Matrix4x4 placement, Span<Matrix4x4> bones)
    {
        // A pose's shifts are meant for a figure of a hero's size.
        var stature = Height > 0 ? Height / Pose.Stature : 1;
        var root = Turn(pose[(int)Bone.Root], pose.Shift * stature);
        bones[(int)Bone.Root] = Matrix4x4.CreateScale(Vector3.One + pose.Stretch) * root * placement;

        for (var bone = Bone.Body; bone <= Bone.Rotor; bone++)
        {
            var parent = bone < Bone.Head ? Bone.Root : Bone.Body;
            var pivot = joints[(int)bone] + (bone == Bone.Weapon ? pose.WeaponShift * stature : default);
            bones[(int)bone] = Turn(pose[(int)bone], pivot) * bones[(int)parent];
        }
    }

    internal static Matrix4x4 Turn(Vector3 degrees, Vector3 position)
    {
        var angles = degrees * (MathF.PI / 180);
        var turn =
            degrees == default ? Matrix4x4.Identity : Matrix4x4.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        turn.Translation = position;
        return turn;
    }
}
