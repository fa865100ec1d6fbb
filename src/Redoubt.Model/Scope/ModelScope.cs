namespace Redoubt.Model.Scope;

/// <summary>
/// What the model's statics stand for: one profile, its clock, the tables, a random source and a host.
/// The game keeps one for each run; the backend enters one for each call.
/// </summary>
public sealed class ModelScope
{
    [ThreadStatic]
    static ModelScope? entered;

    /// <summary>Finds the scope of a thread that has entered none. The game points it at its current run.</summary>
    [field: ThreadStatic]
    public static Func<ModelScope?>? Ambient { get; set; }

    public static ModelScope Current =>
        Find() ?? throw new InvalidOperationException("No model scope is open on this thread.");

    /// <summary>The clock's own time, without the profile's offset to the server.</summary>
    public static DateTime DeviceUtcNow => (Find()?.Clock ?? TimeProvider.System).GetUtcNow().UtcDateTime;

    public GameData? Profile { get; set; }
    public TimeProvider Clock { get; set; } = TimeProvider.System;
    public ConfigTables Tables { get; set; } = new();
    public Random Random { get; set; } = Random.Shared;
    public ModelHost Host { get; set; } = new();

    /// <summary>Makes this the thread's scope until the result is disposed. Never hold it across an await.</summary>
    public Entry Enter()
    {
        var entry = new Entry(entered);
        entered = this;
        return entry;
    }

    static ModelScope? Find() => entered ?? Ambient?.Invoke();

    public readonly struct Entry(ModelScope? previous) : IDisposable
    {
        public void Dispose() => entered = previous;
    }
}
