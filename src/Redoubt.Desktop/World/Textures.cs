/*
 * Uploads pixels from managed memory as a raylib texture, which the caller then owns and has to
 * unload.
 */
using Raylib_cs;

namespace Redoubt.Desktop.World;

static class Textures
{
    /// <summary>Puts rows of RGBA pixels on the graphics card, smoothly filtered.</summary>
    public static unsafe Texture2D Load<T>(ReadOnlySpan<T> pixels, int width, int height, TextureWrap wrap)
        where T : unmanaged
    {
        // The image only borrows the pinned pixels for the upload, so it must not be unloaded.
        // Nothing checks the span, which has to cover width × height × 4 bytes.
        fixed (T* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, wrap);
            return texture;
        }
    }
}
