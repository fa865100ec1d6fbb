namespace Redoubt.Game.Battle.Hud;

/// <summary>Where to mark things of the world on the screen. Points are measured from the middle of the canvas.</summary>
public static class OffscreenIndicatorHelper
{
    const float EdgeMargin = 30;

    public static Vector2 WorldToCanvasPosition(Camera camera, Vector3 point) =>
        camera.WorldToScreen(point).XY() - Canvas.Center;

    public static bool IsOffScreen(Vector3 point, Camera camera) =>
        camera.WorldToViewport(point) is { Z: < 0 } or { X: < 0 or > 1 } or { Y: < 0 or > 1 };

    public static Vector2 ClampToCanvasEdge(Vector2 point, float margin)
    {
        var reach = Canvas.Center - new Vector2(margin);
        return Vector2.Clamp(point, -reach, reach);
    }

    public static bool OffscreenTest(Camera camera, Vector3 point, out Vector2 onEdge)
    {
        var isOff = IsOffScreen(point, camera);
        onEdge = isOff ? ClampToCanvasEdge(WorldToCanvasPosition(camera, point), EdgeMargin) : default;
        return isOff;
    }
}
