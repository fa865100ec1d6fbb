using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>Draws the main camera behind the interface, and the sprites that are pictures of the world.</summary>
sealed class WorldRenderer : IWorldPass
{
    /// <summary>A still picture is drawn this much larger than it is shown, which smooths its edges.</summary>
    const float StillOversampling = 1.3f;
    const int MostPictures = 200;

    /// <summary>
    /// Still pictures up to this many pixels across are kept in the interface's atlas, among the art and text around
    /// them. Software GL stops to finish the frame so far at each render target that the interface draws from.
    /// </summary>
    const int LargestKeptPicture = 256;

    readonly WorldList list = new();
    readonly ListRenderer renderer = new();
    readonly Smoothing smoothing = new();
    readonly Offscreen window = new();
    readonly Dictionary<(string Name, int Height), Offscreen> pictures = [];
    readonly HashSet<Picture> freshLivePictures = [];
    readonly Offscreen still = new();
    readonly Dictionary<(string Name, int Height), TextureRegion> kept = [];
    int keptGeneration;

    /// <summary>How much larger than the window the world is drawn this frame; 0 when there is no camera.</summary>
    float scale;

    public TextureRegion? PictureOf(Sprite sprite, Vector2 pixels, Atlas atlas)
    {
        if (sprite is not Picture picture)
            return null;

        var height = BakeSize.For(pixels.Y * (picture.IsLive ? 1 : StillOversampling));
        var width = Math.Max(1, (int)(height * picture.Size.X / picture.Size.Y));
        if (!picture.IsLive && Math.Max(width, height) <= LargestKeptPicture)
            return Kept(picture, width, height, atlas);

        var key = (picture.Name, picture.IsLive ? 0 : height);
        var isNew = !pictures.TryGetValue(key, out var target);
        if (isNew)
            pictures[key] = target = new();

        if (picture.IsLive ? freshLivePictures.Add(picture) : isNew)
        {
            picture.Fill(list, height);
            DrawInto(target!, width, height);
        }
        return TextureRegion.OfRenderTarget(target!.Texture.Id);
    }

    /// <summary>Lists what the main camera sees, before anything of this frame is drawn.</summary>
    public void Fill(Viewport viewport)
    {
        freshLivePictures.Clear();
        scale = 0;
        if (Camera.Main is not { } camera)
            return;

        scale = smoothing.ScaleFor(viewport.Height) * Quality.Current.RenderScale;
        camera.Fill(list, (int)(viewport.Height * MathF.Sqrt(scale)));
    }

    /// <summary>Draws what <see cref="Fill"/> listed, if there was a camera.</summary>
    public void Draw(Viewport viewport)
    {
        if (scale == 0)
            return;

        if (scale == 1)
        {
            DrawDirectly(viewport);
            return;
        }

        DrawInto(window, (int)(viewport.Width * scale), (int)(viewport.Height * scale));
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        renderer.Copy(window.Texture);
    }

    /// <summary>Call between frames: drops the pictures once so many sizes have piled up that most are no longer shown.</summary>
    public void Tidy()
    {
        if (pictures.Count > MostPictures)
            DropPictures();
    }

    public void Dispose()
    {
        DropPictures();
        window.Dispose();
        still.Dispose();
        renderer.Dispose();
    }

    void DropPictures()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }

    unsafe TextureRegion Kept(Picture picture, int width, int height, Atlas atlas)
    {
        if (keptGeneration != atlas.Generation)
        {
            kept.Clear();
            keptGeneration = atlas.Generation;
        }

        var key = (picture.Name, height);
        if (kept.TryGetValue(key, out var region))
            return region;

        picture.Fill(list, height);
        DrawInto(still, width, height);
        var pixels = Raylib.LoadImageFromTexture(still.Texture);
        region = atlas.Keep(width, height, pixels.Data, firstRowIsLowest: true);
        Raylib.UnloadImage(pixels);
        return kept[key] = region;
    }

    void DrawDirectly(Viewport viewport)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        renderer.Draw(list);
        Rlgl.DisableScissorTest();
    }

    void DrawInto(Offscreen target, int width, int height)
    {
        target.Begin(width, height);
        renderer.Draw(list);
        Raylib.EndTextureMode();
    }
}
