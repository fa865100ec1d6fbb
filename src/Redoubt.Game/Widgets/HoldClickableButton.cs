namespace Redoubt.Game.Widgets;

/// <summary>Tells a short tap on the button beside it from a press that is held.</summary>
public sealed class HoldClickableButton : Component, IPressHandler
{
    public float holdDuration = 0.5f;

    Button button = null!;
    float? pressedAt;
    bool wasHeld;

    public event Action? OnClicked;

    /// <summary>Raised once, while the press still lasts; its release is then no tap.</summary>
    public event Action? OnHoldClicked;

    public void OnPress(PointerEvent pointer) => (pressedAt, wasHeld) = (Time.RealNow, false);

    public void OnPressExit(PointerEvent pointer) => pressedAt = null;

    public void OnRelease(PointerEvent pointer) => pressedAt = null;

    protected override void OnAttach()
    {
        button = Node.Get<Button>() ?? Node.Tappable();
        button.Guard(ClickStage.Feedback, () => !wasHeld);
        button.Clicked += () => OnClicked?.Invoke();
    }

    protected override void OnDisable() => pressedAt = null;

    protected override void OnUpdate()
    {
        if (!(Time.RealNow - pressedAt >= holdDuration) || OnHoldClicked == null || !button.IsUsable)
            return;

        (pressedAt, wasHeld) = (null, true);
        OnHoldClicked();
    }
}
