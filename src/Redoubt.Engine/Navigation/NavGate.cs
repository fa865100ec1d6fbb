namespace Redoubt.Engine.Navigation;

/// <summary>
/// Keeps the agents of some layers out of its node's box, though their paths run straight through it. However a crowd
/// jostles, those agents stay where they can still see the box ahead of them. It must not move while enabled.
/// </summary>
public sealed class NavGate(int barredLayers) : Component
{
    const float Margin = 0.05f;

    Block block;

    protected override void OnEnable()
    {
        block = Block.Under(Node.Require<BoxCollider>().Box, Margin);
        Run.State<NavWorld>().Gates.Add(this);
    }

    protected override void OnDisable() => Run.State<NavWorld>().Gates.Remove(this);

    /// <summary>Where a step ends that may meet the gate. One who was put down inside it is free to leave.</summary>
    internal Vector2 Bar(int layer, Vector2 from, Vector2 to, WalkableArea area)
    {
        if ((barredLayers >> layer & 1) == 0 || !block.Blocks(from, to - from) || block.Contains(from))
            return to;

        var contact = from + (to - from) * block.Stop(from, to - from, out var rim);
        return area.Walk(contact, contact + rim * Vector2.Dot(to - contact, rim));
    }
}
