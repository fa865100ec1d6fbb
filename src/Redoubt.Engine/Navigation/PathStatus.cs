namespace Redoubt.Engine.Navigation;

public enum PathStatus
{
    /// <summary>One of the ends is not on or near walkable ground.</summary>
    Failed,

    /// <summary>The goal is cut off, and the path ends as near to it as one can get.</summary>
    Partial,
    Complete,
}
