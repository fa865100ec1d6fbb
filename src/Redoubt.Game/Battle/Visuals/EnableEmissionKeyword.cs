namespace Redoubt.Game.Battle.Visuals;

/// <summary>Lets the lamps and eyes of the first figure under its node shine.</summary>
public sealed class EnableEmissionKeyword : Component
{
    protected override void OnWake()
    {
        if (Node.GetInChildren<FigureRenderer>() is { Material.Emission: false } renderer)
            renderer.Material = renderer.Material with { Emission = true };
    }
}
