namespace Redoubt.Game.Battle.Hud;

/// <summary>Follows an object of the world, smoothly and within the screen, or sticks to another part of the interface.</summary>
public sealed class UIFollowTarget : UIComponent
{
    public Node? target;
    public Vector3 offset = new(0, 1.5f, 0);
    public Camera? worldCamera;

    /// <summary>At 0 or less it snaps.</summary>
    public float smoothSpeed = 15;
    public bool hideIfBehind = true;
    public bool clampToScreen = true;
    public Vector2 screenPadding = new(8);

    /// <summary>The target is itself a part of the interface.</summary>
    public bool isCanvas;

    Vector3 _velocity;

    public void SetTarget(Node? followed) => target = followed;

    public void SnapToTarget()
    {
        if (!target.Exists())
            return;

        if (isCanvas)
            Node.Position = new(target.Position.XY() + offset.XY(), 0);
        else if (Project(target) is { } point)
            Node.Position = point with { Z = 0 };
    }

    /// <summary>One frame of a critically damped spring.</summary>
    public void MoveTo(Vector3 point)
    {
        if (smoothSpeed <= 0)
        {
            (Node.Position, _velocity) = (point, default);
            return;
        }

        var stiffness = 2 * smoothSpeed;
        var (gap, decay) = (Node.Position - point, MathF.Exp(-stiffness * Time.Delta));
        var drift = (_velocity + stiffness * gap) * Time.Delta;
        _velocity = (_velocity - stiffness * drift) * decay;
        Node.Position = point + (gap + drift) * decay;
    }

    /// <summary>Without a group to fade, a hidden follower is switched off and stays so.</summary>
    public void SetVisible(bool visible)
    {
        if (Node.Get<CanvasGroup>() is { } canvasGroup)
            (canvasGroup.Alpha, canvasGroup.BlocksPointer, canvasGroup.Interactable) = (
                visible ? 1 : 0,
                visible,
                visible
            );
        else
            Node.SetActive(visible);
    }

    protected override void OnLateUpdate()
    {
        if (isCanvas)
            SnapToTarget();
        else if (target.Exists() && Project(target) is { } point)
            Follow(point);
    }

    void Follow(Vector3 point)
    {
        var isHidden = hideIfBehind && point.Z < 0;
        if (!isHidden)
            MoveTo(
                new(
                    clampToScreen ? Vector2.Clamp(point.XY(), screenPadding, Canvas.Size - screenPadding) : point.XY(),
                    0
                )
            );
        SetVisible(!isHidden);
    }

    Vector3? Project(Node followed) =>
        (worldCamera = worldCamera.OrNull() ?? Camera.Main)?.WorldToScreen(followed.Position + offset);
}
