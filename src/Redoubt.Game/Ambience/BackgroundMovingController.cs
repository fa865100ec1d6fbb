namespace Redoubt.Game.Ambience;

public enum CameraMode
{
    isMoving,
    isStatic,
}

/// <param name="layerObject">Carries a <see cref="ScrollingLayer"/>.</param>
/// <param name="parallaxScale">The larger, the slower it scrolls.</param>
public sealed record BackgroundLayer(string name, Node layerObject, float parallaxScale);

/// <summary>Scrolls upright backdrops: with the camera, or by themselves in front of one that stands still.</summary>
public sealed class BackgroundMovingController : Component
{
    ScrollingLayer[] materials = [];

    public BackgroundLayer[] backgroundLayers = [];
    public CameraMode cameraMode;
    public Vector2 scrollingSpeed;
    public Node? usedCamera;

    protected override void OnStart() =>
        materials = [.. backgroundLayers.Select(layer => layer.layerObject.Require<ScrollingLayer>())];

    protected override void OnUpdate()
    {
        if (cameraMode == CameraMode.isMoving && usedCamera.Exists())
            Node.Position = usedCamera.Position with { Z = Node.Position.Z };

        for (var i = 0; i < materials.Length; i++)
        {
            var (_, layer, parallaxScale) = backgroundLayers[i];
            var span = layer.LocalScale.XY() * parallaxScale;
            materials[i].Offset =
                cameraMode == CameraMode.isStatic
                    ? materials[i].Offset + scrollingSpeed * Time.Delta / span
                    : layer.Position.XY() / span;
        }
    }
}
