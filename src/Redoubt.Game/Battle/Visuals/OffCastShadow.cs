namespace Redoubt.Game.Battle.Visuals;

/// <summary>Stops the figures under its node from casting shadows.</summary>
public sealed class OffCastShadow : Component
{
    protected override void OnStart()
    {
        foreach (var renderer in Node.GetAllInChildren<FigureRenderer>())
            renderer.CastsShadow = false;
        Node.GetOrAdd<EnableEmissionKeyword>();
    }
}
