namespace Redoubt.Engine.Drawing;

/// <summary>Shows a place's scenery around the world's origin. It is not built before someone looks at it.</summary>
public sealed class SceneryRenderer(Func<Scenery> build) : Renderer
{
    Scenery? scenery;

    public override void Draw(WorldList list) => (scenery ??= build()).Draw(list);
}
