namespace Redoubt.Engine.Events;

/// <summary>Typed events, delivered inside the call that publishes them. Structs travel without allocating.</summary>
public static class Bus
{
    public static void Subscribe<T>(Action<T> listener) => Run.State<ListenerList<T>>().Add(listener);

    public static void Unsubscribe<T>(Action<T> listener) => Run.State<ListenerList<T>>().Remove(listener);

    public static void Publish<T>(T message) => Run.State<ListenerList<T>>().Raise(message);
}
