/*
 * Each update projects the node's position into the viewport and times how long it stays outside;
 * coming back into view restarts the wait.
 */
namespace Redoubt.Game.Ambience;

/// <summary>Removes its node once the main camera has not seen it for a while.</summary>
public sealed class KX_DestroyWhenOutOfView : Component
{
    const float InView = -1;

    float outOfViewTime = InView;
    Camera? mainCamera;

    public float delay = 25;

    public event Action? onDestroyed;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnUpdate()
    {
        if (!mainCamera.Exists())
            return;

        // Only the node's own position is tested, so a large model counts as unseen while its
        // edges still show.
        if (mainCamera.WorldToViewport(Node.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
            outOfViewTime = InView;
        else if (outOfViewTime == InView)
            outOfViewTime = Time.Now;
        else if (Time.Now - outOfViewTime >= delay)
        {
            onDestroyed?.Invoke();
            Node.Destroy();
        }
    }
}
