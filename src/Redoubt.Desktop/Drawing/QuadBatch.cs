/*
 * Feeds quads to the batch that rlgl gathers, between a Begin and an End. Clip and Use set state
 * that holds for the quads after them, and Use must come before the first one. Points are
 * transformed here and not by the card, so a new transform or paint does not split the batch,
 * whereas a new clip does.
 */
using Raylib_cs;

namespace Redoubt.Desktop.Drawing;

/// <summary>Sends flat, textured quads in canvas units to the graphics card.</summary>
sealed class QuadBatch : IDisposable
{
    // The canvas has no depth, so a vertex's z is free to say whether it is grey.
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        out vec4 tint;
        flat out float grey;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            grey = vertexPosition.z;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Texture and tint are both premultiplied, so their product is too, and grey leaves alpha
    /// alone. The weights add up to 0.9, which turns white slightly darker.
    /// </summary>
    const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        flat in float grey;
        uniform sampler2D texture0;
        out vec4 pixel;
        void main()
        {
            vec4 colour = texture(texture0, uv) * tint;
            pixel = vec4(mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.27, 0.53, 0.1))), grey), colour.a);
        }
        """;

    /// <summary>
    /// Loading needs an open window, so a batch can only be created after that.
    /// </summary>
    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    Viewport viewport;
    Area? clip;
    Matrix3x2 transform;
    Paint paint;

    public void Begin(Viewport target)
    {
        // Anything still queued must go out under the viewport and matrices it was meant for.
        Rlgl.DrawRenderBatchActive();
        (viewport, clip) = (target, null);
        Rlgl.Viewport(target.X, target.Y, target.Width, target.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, DrawList.Width, 0, DrawList.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        // Leaving the blend and shader modes sends the quads still queued, so the scissor must
        // stay on until after that.
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void Clip(Area area)
    {
        if (clip == area)
            return;

        clip = area;
        // The scissor acts when quads are sent, not when they are queued, so earlier ones go out
        // under the old clip first.
        Rlgl.DrawRenderBatchActive();
        var min = Vector2.Round(viewport.ToPixels(area.Min));
        // Rounding both corners, and not the size, lets areas that touch share the same pixel
        // edge.
        var size = Vector2.Round(viewport.ToPixels(area.Max)) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Sets the placing and the paint of the quads that follow.</summary>
    public void Use(in Matrix3x2 toCanvas, Paint colouring) => (transform, paint) = (toCanvas, colouring);

    public void Quad(Vector2 min, Vector2 max, in TextureRegion region, Color? bottom = null)
    {
        Open(region);
        SetTint(paint.Tint);
        Vertex(max, region.UpperRight);
        Vertex(new(min.X, max.Y), new(region.LowerLeft.X, region.UpperRight.Y));
        // The colour holds until it is set again, so the upper two vertices keep the paint's tint
        // and the lower two take this one, blending in between.
        if (bottom is { } foot)
            SetTint(foot);
        Vertex(min, region.LowerLeft);
        Vertex(new(max.X, min.Y), new(region.UpperRight.X, region.LowerLeft.Y));
        Rlgl.End();
    }

    /// <summary>A triangle from the centre of a rectangle to two points given from (0, 0) to (1, 1) within it.</summary>
    public void Wedge(Area rect, in TextureRegion region, Vector2 from, Vector2 to)
    {
        Open(region);
        SetTint(paint.Tint);
        // The batch takes four vertices at a time, so the last point is repeated to make a
        // triangle.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0.5f), from, to, to])
            Vertex(rect.Min + rect.Size * corner, region.At(corner));
        Rlgl.End();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static void Open(in TextureRegion region)
    {
        Rlgl.SetTexture(region.TextureId);
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <summary>With premultiplied alpha, a colour that covers nothing is added to what lies below.</summary>
    void SetTint(Color tint)
    {
        var colour = Vector4.Clamp(new(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        // A tint of (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5), or the same colour with alpha 0
        // when additive.
        Rlgl.Color4f(colour.X * colour.W, colour.Y * colour.W, colour.Z * colour.W, paint.Additive ? 0 : colour.W);
    }

    void Vertex(Vector2 point, Vector2 uv)
    {
        var placed = Vector2.Transform(point, transform);
        // The texture coordinate must be set first, because Vertex3f stores the vertex with
        // whatever is current.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(placed.X, placed.Y, paint.Grey ? 1 : 0);
    }
}
