namespace Redoubt.Model.Talent;

/// <summary>A nodes are bought with gold, a group's B node with medals.</summary>
public enum TalentNodeType
{
    NONE,
    NodeA,
    NodeB,
}
