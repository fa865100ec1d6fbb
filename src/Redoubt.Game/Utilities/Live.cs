namespace Redoubt.Game.Utilities;

/// <summary>The run's one live <typeparamref name="T"/>, for a component's static instance. A destroyed one reads as null.</summary>
public sealed class Live<T>
    where T : Component
{
    T? instance;

    public static T? Instance
    {
        get => Run.State<Live<T>>().instance.OrNull();
        set => Run.State<Live<T>>().instance = value;
    }
}
