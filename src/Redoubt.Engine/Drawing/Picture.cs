namespace Redoubt.Engine.Drawing;

/// <summary>A sprite that is a view of solids rather than vector art. Without a window it is only a name and a size.</summary>
public abstract class Picture(string name, Vector2 size) : Sprite(name)
{
    public override Vector2 Size => size;

    /// <summary>Whether it changes, and so is drawn again in each frame that shows it.</summary>
    public virtual bool IsLive => false;

    /// <summary>Begins the list and fills it, for a picture of that many rows.</summary>
    public abstract void Fill(WorldList list, int pixelHeight);
}

/// <summary>A sprite that shows what a camera sees; give it to the camera as its <see cref="Camera.Target"/>.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Picture(name, size)
{
    public Camera? Camera { get; internal set; }
    public override bool IsLive => true;

    public override void Fill(WorldList list, int pixelHeight)
    {
        if (Camera.Exists())
            Camera.Fill(list, pixelHeight);
        else
            list.Begin(default, Lighting.Current, pixelHeight);
    }
}
