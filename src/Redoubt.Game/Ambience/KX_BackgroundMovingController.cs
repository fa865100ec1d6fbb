namespace Redoubt.Game.Ambience;

public enum ParallaxCameraMode
{
    IsMoving,
    IsStatic,
}

/// <param name="layerObject">One without a <see cref="ScrollingLayer"/> is skipped.</param>
/// <param name="parallaxScale">The larger, the slower it scrolls.</param>
public sealed record KX_BackgroundLayer(string name, Node? layerObject, float parallaxScale = 1);

/// <summary>Scrolls level layers over the ground: with a target that it follows, or by themselves.</summary>
public sealed class KX_BackgroundMovingController : Component
{
    ScrollingLayer?[] materials = [];

    public KX_BackgroundLayer[] backgroundLayers = [];
    public ParallaxCameraMode cameraMode;
    public Vector2 scrollingSpeed;
    public Node? followTarget;

    protected override void OnWake() =>
        materials = [.. backgroundLayers.Select(layer => layer.layerObject.OrNull()?.Get<ScrollingLayer>())];

    protected override void OnUpdate()
    {
        var follows = cameraMode == ParallaxCameraMode.IsMoving;
        if (follows && !followTarget.Exists())
            return;
        if (follows)
            Node.Position = followTarget!.Position with { Y = Node.Position.Y };

        for (var i = 0; i < materials.Length; i++)
        {
            if (materials[i] is not { } layer)
                continue;

            var span = layer.Node.LocalScale.XZ() * backgroundLayers[i].parallaxScale;
            layer.Offset = follows
                ? followTarget!.Position.XZ() / span
                : layer.Offset + scrollingSpeed * Time.Delta / span;
        }
    }
}
