using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>Draws a <see cref="WorldList"/> into the current target: solids, the ground and its marks, then what is see-through.</summary>
sealed class ListRenderer : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;

    static readonly Shape[] Shapes = Enum.GetValues<Shape>();
    static readonly Detail[] Details = Enum.GetValues<Detail>();

    readonly WorldShader solidShader = new(Glsl.SolidVertex, Glsl.PlainFragment);
    readonly WorldShader stampShader = new(Glsl.StampVertex, Glsl.StampFragment);
    readonly WorldShader copyShader = new(Glsl.CopyVertex, Glsl.CopyFragment);
    readonly GroundRenderer ground = new();
    readonly Texture2D patterns = PatternPainter.LoadAtlas();
    readonly VertexArray stamps = new VertexArray().Streaming(perInstance: false, 3, 2, 4);
    readonly VertexArray screen = new VertexArray().Fixed<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)], 2);
    readonly VertexArray[,] meshes = new VertexArray[Shapes.Length, Details.Length];

    public ListRenderer()
    {
        foreach (var shape in Shapes)
        foreach (var detail in Details)
            meshes[(int)shape, (int)detail] = Load(ShapeMeshes.Of(shape, detail));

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
        DrawSolids(list, SolidPass.Opaque);
        DrawSolids(list, SolidPass.Outline);
        GraphicsDriver.Flush();

        // Drawn after the solids, the ground and its marks cost nothing where they are hidden. They leave no depth to fight over.
        Rlgl.DisableDepthMask();
        ground.Draw(list);
        Rlgl.EnableColorBlend();
        DrawStamps(list, list.Shadows);
        DrawStamps(list, list.Marks);

        Rlgl.EnableDepthMask();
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
        solidShader.Use(list);
        solidShader.Set("pass", (float)pass);

        // A rough box has just three faces, which the shader turns towards the eye or, for an outline, away from it.
        solidShader.Set("turnFaces", isOutline ? -1 : 1);
        DrawBatch(Shape.Box, Detail.Rough);
        solidShader.Set("turnFaces", 0);

        // The world is left-handed, so the faces that look at us wind the way that the card calls back.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(isOutline ? CullBack : CullFront);
        foreach (var shape in Shapes)
        foreach (var detail in Details)
        {
            if ((shape, detail) != (Shape.Box, Detail.Rough))
                DrawBatch(shape, detail);
        }
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableBackfaceCulling();

        void DrawBatch(Shape shape, Detail detail) =>
            meshes[(int)shape, (int)detail].Draw(list.Solids(pass, shape, detail));
    }
}
