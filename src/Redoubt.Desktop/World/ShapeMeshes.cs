/*
 * Builds triangle meshes for shapes that fit a cube of side 1 around the origin. Of picks a
 * builder by shape and detail: Block and RoundedBlock for boxes and tapers, Round for the rest.
 * Round turns profiles about the y axis, or passes on to Wedge and Rock. ListRenderer loads the
 * results for drawing, while GroundPainter casts shadows from the Plain vertices, so a change to
 * that detail alters both.
 */
namespace Redoubt.Desktop.World;

/// <summary>Each shape at each detail: with few triangles for the crowd, and rounded for close-ups.</summary>
static class ShapeMeshes
{
    public const int FineSides = 32;

    const float TaperTop = 0.72f;
    const float RingThickness = 0.1f;

    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>
    /// The order of the arms matters: the rough box must come before the general block. It has
    /// three faces only, which the solid shader turns. A rough rock becomes a ball of 10 triangles
    /// instead of the usual 20.
    /// </summary>
    public static MeshBuilder Of(Shape shape, Detail detail) =>
        (shape, detail) switch
        {
            (Shape.Box, Detail.Rough) => Block(Axes, 1),
            (Shape.Box or Shape.Taper, Detail.Fine) => RoundedBlock(shape == Shape.Box ? 1 : TaperTop),
            (Shape.Box or Shape.Taper, _) => Block(
                [.. Axes, .. Axes.Select(axis => -axis)],
                shape == Shape.Box ? 1 : TaperTop
            ),
            (Shape.Rock, Detail.Rough) => Round(Shape.Ball, sides: 5, rows: 2),
            (_, Detail.Rough) => Round(shape, sides: 6, rows: 3),
            (_, Detail.Plain) => Round(shape, sides: 12, rows: 6),
            _ => Round(shape, FineSides, rows: 12),
        };

    static MeshBuilder Round(Shape shape, int sides, int rows)
    {
        // The cone's side runs from (0.5, -0.5) to (0, 0.5), so its normal points along (2, 1).
        // Wedge and Rock ignore the sides and rows.
        var (mesh, outwards, slope) = (new MeshBuilder(), Vector2.UnitX, Vector2.Normalize(new(2, 1)));
        return shape switch
        {
            Shape.Ball => mesh.Lathe(sides, Arc(-90, 90, rows, default, new(0.5f))),
            Shape.Dome => mesh.Lathe(sides, Arc(0, 90, rows / 2 + 1, new(0, -0.5f), new(0.5f, 1))).Cap(sides, -0.5f),
            Shape.Ring => mesh.Lathe(sides, Arc(0, 360, rows, new(0.5f - RingThickness, 0), new(RingThickness, 0.5f))),
            Shape.Cylinder => mesh.Lathe(sides, [(new(0.5f, -0.5f), outwards), (new(0.5f, 0.5f), outwards)])
                .Cap(sides, -0.5f)
                .Cap(sides, 0.5f),
            Shape.Cone => mesh.Lathe(sides, [(new(0.5f, -0.5f), slope), (new(0, 0.5f), slope)]).Cap(sides, -0.5f),
            Shape.Wedge => Wedge(),
            _ => Rock(),
        };
    }

    /// <summary>
    /// Gives steps + 1 points of an ellipse. Dividing by the radii keeps normals square to it: at
    /// 45 degrees with radii (0.5, 1) the normal is (0.89, 0.45), not (0.71, 0.71). No radius may
    /// be zero.
    /// </summary>
    static IEnumerable<(Vector2, Vector2)> Arc(float from, float to, int steps, Vector2 centre, Vector2 radii) =>
        from step in Enumerable.Range(0, steps + 1)
        let at = MathF.SinCos(float.DegreesToRadians(float.Lerp(@from, to, (float)step / steps)))
        let way = new Vector2(at.Cos, at.Sin)
        select (centre + way * radii, Vector2.Normalize(way / radii));

    /// <summary>
    /// Only corners above the middle move: with a top of 0.72, an x of 0.5 becomes 0.36.
    /// </summary>
    static Vector3 Narrowed(Vector3 corner, float top) =>
        corner * (corner.Y > 0 ? new Vector3(top, 1, top) : Vector3.One);

    /// <summary>
    /// Rotating the components gives two perpendicular directions only if the normal lies along an
    /// axis: X gives Z and Y.
    /// </summary>
    static (Vector3 U, Vector3 V) Across(Vector3 normal) =>
        (new(normal.Y, normal.Z, normal.X), new(normal.Z, normal.X, normal.Y));

    static MeshBuilder Block(Vector3[] faces, float top)
    {
        var mesh = new MeshBuilder();
        foreach (var normal in faces)
        {
            var (u, v) = Across(normal);
            // The corners go round the square in order, as the face is cut into a fan from the
            // first.
            mesh.Facet([
                .. new[] { u + v, u - v, -u - v, v - u }.Select(corner => Narrowed((normal + corner) / 2, top)),
            ]);
        }
        return mesh;
    }

    /// <summary>Each face is a grid whose outer cells bend round to meet the neighbouring faces.</summary>
    static MeshBuilder RoundedBlock(float top)
    {
        (float Side, float Bend)[] lines = [(-1, -1), (-1, 0), (1, 0), (1, 1)];
        var mesh = new MeshBuilder();
        foreach (var normal in Axes.Concat(Axes.Select(axis => -axis)))
        {
            // The outer cells have no area until rounding is applied. MeshBuilder.Face keeps them
            // because it tests each triangle with some bevel added.
            for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                mesh.Face(At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));

            MeshVertex At(int column, int row)
            {
                var (u, v) = Across(normal);
                var corner = normal + u * lines[column].Side + v * lines[row].Side;
                // On an outer line the normal leans towards the neighbouring face, which computes
                // the same vertex, so the two share it.
                var bent = Vector3.Normalize(normal + u * lines[column].Bend + v * lines[row].Bend);
                // Rounding by r moves the vertex in by r along each axis of the corner, then out
                // by r along the bent normal, onto a sphere of radius r.
                return new(Narrowed(corner / 2, top), bent, bent - corner);
            }
        }
        return mesh;
    }

    static MeshBuilder Wedge()
    {
        Vector3[] gable = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0, 0.5f, 0)];
        var half = Vector3.UnitZ / 2;
        var mesh = new MeshBuilder()
            .Facet([.. gable.Select(corner => corner + half)])
            .Facet([.. gable.Select(corner => corner - half)]);
        // Joins each edge of the front triangle to the same edge of the back one; the modulo
        // closes the loop.
        for (var i = 0; i < 3; i++)
            mesh.Facet(gable[i] + half, gable[i] - half, gable[(i + 1) % 3] - half, gable[(i + 1) % 3] + half);
        return mesh;
    }

    /// <summary>An icosahedron: its faces are the triples of corners that are all neighbours.</summary>
    static MeshBuilder Rock()
    {
        const float Long = 0.5f;
        const float Short = 0.309f;
        float[] signs = [-1, 1];
        var corners = (
            from a in signs
            from b in signs
            from corner in new Vector3[]
            {
                new(0, a * Short, b * Long),
                new(a * Short, b * Long, 0),
                new(b * Long, 0, a * Short),
            }
            select corner
        ).ToArray();

        var mesh = new MeshBuilder();
        for (var i = 0; i < corners.Length; i++)
        for (var j = 0; j < i; j++)
        for (var k = 0; k < j; k++)
        {
            // With k < j < i each triple comes up once, so no face is added twice.
            if (Near(i, j) && Near(j, k) && Near(i, k))
                mesh.Facet(corners[i], corners[j], corners[k]);
        }
        return mesh;

        // Neighbours are 2 * Short = 0.618 apart and the next nearest corners 1.0, so a limit of
        // 0.68 separates them.
        bool Near(int a, int b) => Vector3.Distance(corners[a], corners[b]) < 2.2f * Short;
    }
}
