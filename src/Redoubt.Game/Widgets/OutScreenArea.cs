namespace Redoubt.Game.Widgets;

/// <summary>The bars that cover a screen's edges outside its safe area.</summary>
public sealed class OutScreenArea(Rect topRect, Rect botRect) : Component
{
    public void OnSettingOutScreen(float bottom, float top) => (botRect.Height, topRect.Height) = (bottom, top);
}
