/*
 * Passes its own node to GUIUtils to refresh outline and shadow.
 */
namespace Redoubt.Game.Widgets;

public sealed class UITextRefreshOutlineShadow : Component
{
    public void RefreshTextOutlineShadow() => GUIUtils.RefreshTextOutlineShadow(Node);
}
