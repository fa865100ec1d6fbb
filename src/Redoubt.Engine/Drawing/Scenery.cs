namespace Redoubt.Engine.Drawing;

/// <summary>The part of a place that never moves: painted ground and the props that stand on it.</summary>
/// <param name="reach">The ground is painted this far from the origin along x and z.</param>
public sealed class Scenery(float reach)
{
    readonly List<Prop> props = [];

    public float Reach => reach;

    /// <summary>Whether the ground is a disc that ends where its paint does, rather than going on to the horizon.</summary>
    public bool IsIsland { get; init; }

    /// <summary>Painted in order. The props' shadows go on top.</summary>
    public List<GroundPatch> Patches { get; } = [];

    public IEnumerable<SceneryPart> Solids => props.SelectMany(prop => prop.Solids);

    public void Add(Figure figure, in Matrix4x4 placement)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Figure.BoneCount];
        figure.Place(Poses.Rest(figure.Stance), placement, bones);

        var solids = new SceneryPart[figure.Parts.Length];
        var centre = placement.Translation;
        var radius = 0f;
        for (var i = 0; i < solids.Length; i++)
        {
            var part = figure.Parts[i];
            var solid = new Primitive(part.Placement * bones[(int)part.Bone], part.Rgb, part.Glow);
            var corner = Vector3.Abs(solid.AxisX) + Vector3.Abs(solid.AxisY) + Vector3.Abs(solid.AxisZ);
            radius = MathF.Max(radius, Vector3.Distance(solid.Origin, centre) + corner.Length() / 2);
            solids[i] = new(part.Shape, solid, part.Bulk * placement.Y.Length());
        }
        props.Add(new(centre, radius, solids));
    }

    public void Draw(WorldList list)
    {
        list.Ground = this;
        foreach (var prop in props)
        {
            var pixels = list.PixelsPerUnit(prop.Centre, prop.Radius);
            if (pixels == 0)
                continue;

            foreach (ref readonly var part in prop.Solids.AsSpan())
                list.Add(SolidPass.Opaque, part.Shape, list.DetailFor(part.Shape, part.Bulk, pixels), part.Solid);
        }
    }

    readonly record struct Prop(Vector3 Centre, float Radius, SceneryPart[] Solids);
}

public readonly record struct SceneryPart(Shape Shape, Primitive Solid, float Bulk);
