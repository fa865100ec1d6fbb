using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>Draws the main camera behind the interface, and the sprites that are pictures of the world.</summary>
sealed class WorldRenderer : IWorldPass
{
    /// <summary>A still picture is drawn this much larger than it is shown, which smooths its edges.</summary>
    const float StillOversampling = 1.3f;
    const int MostPictures = 200;

    readonly WorldList list = new();
    readonly ListRenderer renderer = new();
    readonly Smoothing smoothing = new();
    readonly Offscreen window = new();
    readonly Dictionary<(string Name, int Height), Offscreen> pictures = [];
    readonly HashSet<Picture> freshLivePictures = [];

    public TextureRegion? PictureOf(Sprite sprite, Vector2 pixels)
    {
        if (sprite is not Picture picture)
            return null;

        var height = BakeSize.For(pixels.Y * (picture.IsLive ? 1 : StillOversampling));
        var key = (picture.Name, picture.IsLive ? 0 : height);
        var isNew = !pictures.TryGetValue(key, out var target);
        if (isNew)
            pictures[key] = target = new();

        if (picture.IsLive ? freshLivePictures.Add(picture) : isNew)
        {
            picture.Fill(list, height);
            DrawInto(target!, (int)(height * picture.Size.X / picture.Size.Y), height);
        }
        return TextureRegion.OfRenderTarget(target!.Texture.Id);
    }

    public void Draw(Viewport viewport)
    {
        freshLivePictures.Clear();
        if (Camera.Main is not { } camera)
            return;

        var scale = smoothing.ScaleFor(viewport.Height) * Quality.Current.RenderScale;
        camera.Fill(list, (int)(viewport.Height * MathF.Sqrt(scale)));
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
        renderer.Dispose();
    }

    void DropPictures()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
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
