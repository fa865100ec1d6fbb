namespace Redoubt.Game.Widgets;

/// <summary>Gives the button or toggle beside it the interface's click, unless its node is tagged to do without.</summary>
public sealed class DefaultSound : Component
{
    public const string IgnoreTag = "IgnoreDefaultBtnSound";

    protected override void OnAttach()
    {
        Node.Get<Toggle>()?.Changed += isOn => Live<UIManager>.Instance?.OnToggleChanged(isOn);
        Node.Get<Button>()?.Listen(ClickStage.Feedback, OnClick);
    }

    void OnClick()
    {
        if (Node.Tag != IgnoreTag)
            Live<UIManager>.Instance?.OnButtonClick();
    }
}
