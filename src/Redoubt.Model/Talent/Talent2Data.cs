namespace Redoubt.Model.Talent;

/// <summary>Progress in the talent tree. Nodes are bought in order, so two counts say it all.</summary>
public sealed class Talent2Data
{
    public int levelA;
    public int levelB;
}
