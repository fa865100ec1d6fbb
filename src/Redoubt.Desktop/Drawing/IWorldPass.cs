namespace Redoubt.Desktop.Drawing;

/// <summary>The 3D side of a frame: what lies behind the interface, and the sprites that are pictures of the world.</summary>
interface IWorldPass : IDisposable
{
    /// <summary>
    /// The picture for a sprite that is not vector art, about to be shown this many pixels large. It is asked for each
    /// use in each frame before anything is drawn to the window, so it may draw into render targets of its own, and
    /// keep what it drew in the interface's atlas.
    /// </summary>
    TextureRegion? PictureOf(Sprite sprite, Vector2 pixels, Atlas atlas);

    /// <summary>Lists what the current run's world shows, before anything of the frame is drawn.</summary>
    void Fill(Viewport viewport);

    /// <summary>Draws what was listed into the cleared window, within the viewport.</summary>
    void Draw(Viewport viewport);
}
