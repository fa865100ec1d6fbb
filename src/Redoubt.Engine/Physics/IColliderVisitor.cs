namespace Redoubt.Engine.Physics;

/// <summary>The exact half of a query. Visitors are structs, so that a query allocates nothing.</summary>
interface IColliderVisitor
{
    /// <summary>False ends the search.</summary>
    bool Visit(Collider collider);
}
