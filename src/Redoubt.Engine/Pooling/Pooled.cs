namespace Redoubt.Engine.Pooling;

/// <summary>The pool's mark on a node that it made.</summary>
sealed class Pooled(Pool pool, string template) : Component
{
    public Pool Pool => pool;
    public string Template => template;
    public bool IsSpawned { get; set; }

    /// <summary>Rises with every despawn, which voids the timers of earlier lives.</summary>
    public int Life { get; set; }

    public int ReturnedInFrame { get; set; } = -1;
    public Vector3 BuiltScale { get; init; }
}
