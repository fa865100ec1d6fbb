using System.Runtime.InteropServices;

namespace Redoubt.Desktop.World;

/// <param name="Bevel">Which way the vertex moves for each unit of an edge's rounding.</param>
[StructLayout(LayoutKind.Sequential)]
readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Bevel = default);

/// <summary>Collects a mesh, sharing equal vertices and winding each face to agree with its normals.</summary>
sealed class MeshBuilder
{
    readonly Dictionary<MeshVertex, ushort> numbers = [];

    public List<MeshVertex> Vertices { get; } = [];
    public List<ushort> Indices { get; } = [];

    /// <summary>A convex face, by its corners in order.</summary>
    public MeshBuilder Face(params ReadOnlySpan<MeshVertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var outwards = Vector3.Dot(
                Vector3.Cross(Place(b) - Place(a), Place(c) - Place(a)),
                a.Normal + b.Normal + c.Normal
            );
            if (MathF.Abs(outwards) > 1e-7f)
                Indices.AddRange(Number(a), Number(outwards > 0 ? b : c), Number(outwards > 0 ? c : b));
        }
        return this;

        static Vector3 Place(MeshVertex vertex) => vertex.Position + vertex.Bevel * 0.2f;
    }

    /// <summary>A flat face of a convex shape around the origin.</summary>
    public MeshBuilder Facet(params Vector3[] corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        normal *= MathF.Sign(Vector3.Dot(normal, corners[0]));
        return Face([.. corners.Select(corner => new MeshVertex(corner, normal))]);
    }

    /// <summary>A smooth surface: a profile of (radius, height) points and their normals, turned about the y axis.</summary>
    public MeshBuilder Lathe(int sides, IEnumerable<(Vector2 Point, Vector2 Normal)> profile)
    {
        foreach (var (low, high) in profile.Zip(profile.Skip(1)))
        {
            for (var side = 0; side < sides; side++)
                Face(Turned(low, side), Turned(low, side + 1), Turned(high, side + 1), Turned(high, side));
        }
        return this;

        MeshVertex Turned((Vector2 Point, Vector2 Normal) at, int side)
        {
            var isPole = MathF.Abs(at.Point.X) + MathF.Abs(at.Normal.X) < 1e-5f;
            var (sin, cos) = isPole ? (0, 0) : MathF.SinCos(MathF.Tau * (side % sides) / sides);
            return new(
                new(at.Point.X * sin, at.Point.Y, at.Point.X * cos),
                new(at.Normal.X * sin, at.Normal.Y, at.Normal.X * cos)
            );
        }
    }

    /// <summary>A level disc that closes a lathe at its top or foot.</summary>
    public MeshBuilder Cap(int sides, float height) =>
        Facet([
            .. Enumerable
                .Range(0, sides)
                .Select(side => MathF.SinCos(MathF.Tau * side / sides))
                .Select(at => new Vector3(at.Sin / 2, height, at.Cos / 2)),
        ]);

    ushort Number(MeshVertex vertex)
    {
        if (numbers.TryAdd(vertex, (ushort)Vertices.Count))
            Vertices.Add(vertex);
        return numbers[vertex];
    }
}
