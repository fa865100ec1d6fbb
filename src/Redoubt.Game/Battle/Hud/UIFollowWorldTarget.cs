namespace Redoubt.Game.Battle.Hud;

/// <summary>Keeps a rectangle over a point of the battlefield. Its anchor is the middle of the screen.</summary>
public sealed class UIFollowWorldTarget : UIComponent
{
    public Node? worldTarget;
    public Camera? targetCamera;
    public float worldOffset = 3.3f;

    protected override void OnEnable() => targetCamera = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (worldTarget.Exists() && targetCamera.Exists())
            Rect.AnchoredPosition = OffscreenIndicatorHelper.WorldToCanvasPosition(
                targetCamera,
                worldTarget.Position + Space.Up * worldOffset
            );
    }
}
