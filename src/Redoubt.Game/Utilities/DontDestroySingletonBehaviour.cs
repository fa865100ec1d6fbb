namespace Redoubt.Game.Utilities;

/// <summary>A component of which there is one, made when first asked for, that outlives every scene.</summary>
public abstract class DontDestroySingletonBehaviour<T> : Component
    where T : DontDestroySingletonBehaviour<T>, new()
{
    public static T Instance =>
        Live<T>.Instance ??=
            Stage.FindAll<T>(includeInactive: true).FirstOrDefault() ?? Stage.Add(new Node(typeof(T).Name)).Add<T>();

    public static bool IsNull => Live<T>.Instance is null;

    /// <summary>A second one destroys its own node: an override should stop when it finds itself destroyed.</summary>
    protected override void OnWake()
    {
        if (Live<T>.Instance is { } first && first != this)
            Node.Destroy();
        else
            Live<T>.Instance = Stage.Keep((T)this);
    }
}
