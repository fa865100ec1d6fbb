namespace Redoubt.Game.Widgets.Rewards;

public static class ClaimOrigin
{
    /// <summary>Makes a claim whose rewards fly from this part, and tells whether it was accepted.</summary>
    public static bool ClaimFromHere(this INodePart origin, Func<bool> claim)
    {
        UIManager.instance.ClaimResourcesPosition = origin.Node.Rect.WorldCenter;
        var accepted = claim();
        if (!accepted)
            UIManager.instance.ClaimResourcesPosition = null;
        return accepted;
    }
}
