using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Redoubt.Engine.Animation;

/// <summary>
/// Each bone's turn in degrees, then a few shifts. A positive x tips the body forwards and swings a limb backwards;
/// a positive z lifts the right arm outwards.
/// </summary>
[InlineArray(Channels)]
public struct Pose
{
    /// <summary>The height of the figure for which the shifts are written.</summary>
    public const float Stature = 2;

    const int Channels = Figure.BoneCount + 3;

    Vector3 first;

    [UnscopedRef]
    public ref Vector3 Root => ref this[(int)Bone.Root];

    [UnscopedRef]
    public ref Vector3 Body => ref this[(int)Bone.Body];

    [UnscopedRef]
    public ref Vector3 Head => ref this[(int)Bone.Head];

    [UnscopedRef]
    public ref Vector3 ArmL => ref this[(int)Bone.ArmL];

    [UnscopedRef]
    public ref Vector3 ArmR => ref this[(int)Bone.ArmR];

    [UnscopedRef]
    public ref Vector3 LegL => ref this[(int)Bone.LegL];

    [UnscopedRef]
    public ref Vector3 LegR => ref this[(int)Bone.LegR];

    [UnscopedRef]
    public ref Vector3 Weapon => ref this[(int)Bone.Weapon];

    [UnscopedRef]
    public ref Vector3 Rotor => ref this[(int)Bone.Rotor];

    public Vector3 Shift
    {
        readonly get => this[Figure.BoneCount];
        set => this[Figure.BoneCount] = value;
    }

    public Vector3 WeaponShift
    {
        readonly get => this[Figure.BoneCount + 1];
        set => this[Figure.BoneCount + 1] = value;
    }

    /// <summary>Added to a scale of 1.</summary>
    public Vector3 Stretch
    {
        readonly get => this[Figure.BoneCount + 2];
        set => this[Figure.BoneCount + 2] = value;
    }

    /// <summary>Makes the figure taller and thinner, or with a negative amount shorter and fatter.</summary>
    public void Squash(float amount) => Stretch += new Vector3(-amount / 2, amount, -amount / 2);

    public void Lift(float height, float forwards = 0) => Shift += new Vector3(0, height, forwards);

    /// <summary>Turns the right arm and, as its mirror image, the left.</summary>
    public void Arms(float swing, float inwards = 0, float outwards = 0)
    {
        ArmR = new(swing, -inwards, outwards);
        ArmL = new(swing, inwards, -outwards);
    }

    public void BlendTowards(in Pose other, float share)
    {
        for (var i = 0; i < Channels; i++)
            this[i] = Vector3.Lerp(this[i], other[i], share);
    }
}
