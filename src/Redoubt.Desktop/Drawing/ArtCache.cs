/*
 * Get rounds the requested width and height to baking sizes, then returns the region held for that
 * sprite and size or has the atlas draw one. Parsed drawings are kept apart from baked regions,
 * because they do not depend on the atlas and so outlive Clear.
 */
using SkiaSharp;

namespace Redoubt.Desktop.Drawing;

/// <summary>Bakes vector art into the atlas the first time that it is shown at a size.</summary>
sealed class ArtCache(Atlas atlas)
{
    readonly Dictionary<SvgSprite, SKPicture?> drawings = [];
    readonly Dictionary<(SvgSprite Sprite, int Width, int Height), TextureRegion> baked = [];

    public TextureRegion Get(SvgSprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: BakeSize.For(pixels.X), Height: BakeSize.For(pixels.Y));
        return baked.TryGetValue(key, out var region) ? region : baked[key] = Bake(sprite, key.Width, key.Height);
    }

    /// <summary>
    /// Regions point into textures that the atlas unloads when it is cleared, so the two must be
    /// cleared together.
    /// </summary>
    public void Clear() => baked.Clear();

    TextureRegion Bake(SvgSprite sprite, int width, int height) =>
        atlas.Bake(
            width,
            height,
            canvas =>
            {
                if (PictureOf(sprite) is not { } picture)
                    return;

                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );

    SKPicture? PictureOf(SvgSprite sprite)
    {
        if (drawings.TryGetValue(sprite, out var drawing))
            return drawing;

        try
        {
            return drawings[sprite] = VectorArt.Read(sprite.Markup);
        }
        catch (Exception fault) when (fault is System.Xml.XmlException or FormatException)
        {
            Log.Error($"[Sprites] The sprite '{sprite.Name}' cannot be read: {fault.Message}");
            // The stored null spares later sizes another failed read and log entry; the sprite
            // then bakes as a transparent region.
            return drawings[sprite] = null;
        }
    }
}
