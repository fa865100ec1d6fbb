namespace Redoubt.Game.Widgets.Lists;

public static class ScrollRectExtendtion
{
    /// <summary>Goes to the top, or to the right end of a sideways view.</summary>
    public static void ResetPosition(this ScrollView scrollView) => scrollView.NormalizedPosition = 1;
}
