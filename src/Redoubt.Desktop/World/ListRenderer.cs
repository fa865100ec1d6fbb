using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>Draws a <see cref="WorldList"/> into the current target: ground, marks, solids, then what is see-through.</summary>
sealed class ListRenderer : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;

    static readonly Shape[] Shapes = Enum.GetValues<Shape>();

    readonly WorldShader solidShader = new(Glsl.SolidVertex, Glsl.PlainFragment);
    readonly WorldShader stampShader = new(Glsl.StampVertex, Glsl.StampFragment);
    readonly WorldShader copyShader = new(Glsl.CopyVertex, Glsl.CopyFragment);
    readonly GroundRenderer ground = new();
    readonly Texture2D patterns = PatternPainter.LoadAtlas();
    readonly VertexArray stamps = new VertexArray().Streaming(perInstance: false, 3, 2, 4);
    readonly VertexArray screen = new VertexArray().Fixed<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)], 2);
    readonly VertexArray[,] meshes = new VertexArray[Shapes.Length, 2];

    public ListRenderer()
    {
        foreach (var shape in Shapes)
        {
            meshes[(int)shape, 0] = Load(ShapeMeshes.Coarse(shape));
            meshes[(int)shape, 1] = Load(ShapeMeshes.Fine(shape));
        }

        static VertexArray Load(MeshBuilder mesh) =>
            new VertexArray()
                .Fixed<MeshVertex>([.. mesh.Vertices], 3, 3, 3)
                .Indexed([.. mesh.Indices])
                .Streaming(perInstance: true, 4, 4, 4, 4);
    }

    public void Draw(WorldList list)
    {
        Rlgl.DrawRenderBatchActive();
        var (r, g, b, a) = list.Background;
        Rlgl.ClearColor(Color.ToByte(r * a), Color.ToByte(g * a), Color.ToByte(b * a), Color.ToByte(a));
        Rlgl.ClearScreenBuffers();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();

        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        ground.Draw(list);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        DrawStamps(list, list.Shadows);
        DrawStamps(list, list.Marks);

        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        solidShader.Use(list);
        DrawSolids(list, SolidPass.Opaque);
        DrawSolids(list, SolidPass.Outline);
        Rlgl.EnableColorBlend();
        DrawSolids(list, SolidPass.Glass);

        Rlgl.DisableDepthMask();
        DrawStamps(list, list.Air);
        Rlgl.EnableDepthMask();

        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Stretches a texture over the current viewport.</summary>
    public void Copy(Texture2D texture)
    {
        Rlgl.DisableColorBlend();
        copyShader.Use();
        Rlgl.EnableTexture(texture.Id);
        screen.Draw();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        foreach (
            var part in (IDisposable[])
                [solidShader, stampShader, copyShader, ground, stamps, screen, .. meshes.Cast<VertexArray>()]
        )
            part.Dispose();
        Raylib.UnloadTexture(patterns);
    }

    void DrawStamps(WorldList list, StampLayer layer)
    {
        stampShader.Use(list);
        Rlgl.EnableTexture(patterns.Id);
        stamps.Draw(layer.Vertices);
    }

    void DrawSolids(WorldList list, SolidPass pass)
    {
        var isOutline = pass == SolidPass.Outline;
        solidShader.Set("pass", (float)pass);

        // A coarse box has just three faces, which the shader turns towards the eye or, for an outline, away from it.
        solidShader.Set("turnFaces", isOutline ? -1 : 1);
        meshes[(int)Shape.Box, 0].Draw(list.Solids(pass, Shape.Box, fine: false));
        solidShader.Set("turnFaces", 0);

        // The world is left-handed, so the faces that look at us wind the way that the card calls back.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(isOutline ? CullBack : CullFront);
        foreach (var shape in Shapes)
        {
            if (shape != Shape.Box)
                meshes[(int)shape, 0].Draw(list.Solids(pass, shape, fine: false));
            meshes[(int)shape, 1].Draw(list.Solids(pass, shape, fine: true));
        }
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableBackfaceCulling();
    }
}
