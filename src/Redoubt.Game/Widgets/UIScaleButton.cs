namespace Redoubt.Game.Widgets;

/// <summary>Sinks the button beside it while pressed, and holds its actions back until it has risen again.</summary>
public sealed class UIScaleButton : Component, IPressHandler
{
    public float punchSize = 0.9f;
    public float duration = 0.1f;

    Button button = null!;
    Tween? motion;
    Vector3 startScale;
    Vector3 lastSet;
    float factor = 1;
    bool pressed;

    public void OnPress(PointerEvent pointer)
    {
        // A quick second press lets the first one finish, or its click would be lost and its shrunken scale kept.
        motion?.Complete();
        if (!button.IsUsable)
            return;

        pressed = true;
        ScaleTo(punchSize);
    }

    public void OnPressExit(PointerEvent pointer) => OnRelease(pointer);

    public void OnRelease(PointerEvent pointer)
    {
        if (pressed)
            ScaleTo(1);
        pressed = false;
    }

    protected override void OnAttach()
    {
        button = Node.Require<Button>();
        button.Delay = OnBtnClick;
    }

    protected override void OnDisable()
    {
        pressed = false;
        motion?.Kill();
        SetFactor(1);
    }

    void OnBtnClick(Action actions) => ScaleTo(1).OnComplete(actions);

    Tween ScaleTo(float to)
    {
        motion?.Kill();
        return motion = Tweens.Value(factor, to, duration, SetFactor).InRealTime().BoundTo(this);
    }

    /// <summary>Whatever scale other code has set in the meantime is the one to come back to.</summary>
    void SetFactor(float value)
    {
        if (factor == 1 || Node.LocalScale != lastSet)
            startScale = Node.LocalScale;
        Node.LocalScale = lastSet = startScale * (factor = value);
    }
}
