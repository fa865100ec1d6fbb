namespace Redoubt.Desktop.Drawing;

/// <summary>A picture within a texture, with premultiplied alpha, by the texture coordinates of two of its corners.</summary>
public readonly record struct TextureRegion(uint TextureId, Vector2 LowerLeft, Vector2 UpperRight)
{
    /// <summary>All of a texture that was drawn into, whose first row is its lowest.</summary>
    public static TextureRegion OfRenderTarget(uint textureId) => new(textureId, Vector2.Zero, Vector2.One);

    /// <summary>The texture coordinates of a point given from (0, 0), lower left, to (1, 1), upper right.</summary>
    public Vector2 At(Vector2 point) => LowerLeft + (UpperRight - LowerLeft) * point;

    public TextureRegion Part(Vector2 min, Vector2 max) => new(TextureId, At(min), At(max));
}
