/*
 * Reflects over a component class and keeps the answers, by which Component decides whether to
 * report to Lifecycle, and Lifecycle which lists to use.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Redoubt.Engine.Scenes;

enum Hook
{
    Wake,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    AppPause,
    AppResume,
    AppQuit,
}

/// <summary>Which hooks a component class overrides, so that a frame visits only those that do something.</summary>
sealed class ComponentTraits(Type type)
{
    /// <summary>
    /// Shared by runs on different threads. A race may build the traits twice, with equal results.
    /// </summary>
    static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public bool Starts { get; } = Overrides(type, "OnStart");
    public bool Updates { get; } = Overrides(type, "OnUpdate");
    public bool LateUpdates { get; } = Overrides(type, "OnLateUpdate");
    public int WakeOrder { get; } = type.GetCustomAttribute<WakeOrderAttribute>()?.Order ?? 0;
    public bool NeedsFrames => Starts || Updates || LateUpdates;

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, t => new(t));

    /// <summary>
    /// The lookup finds the most derived version, so an override in a base class between the type
    /// and Component counts too.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
