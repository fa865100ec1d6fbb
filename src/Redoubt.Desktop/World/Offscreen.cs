/*
 * Holds one render texture, which Begin replaces, losing its contents, only when the wanted size
 * changes.
 */
using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>A texture to draw into, which takes whatever size it is asked for.</summary>
sealed class Offscreen : IDisposable
{
    RenderTexture2D target;

    public Texture2D Texture => target.Texture;

    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // Before the first call the target is all zeros, so even a request for 1 by 1 differs and
        // loads one.
        if (Texture.Width != width || Texture.Height != height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }
        // The target stays bound until the caller ends the texture mode.
        Raylib.BeginTextureMode(target);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
