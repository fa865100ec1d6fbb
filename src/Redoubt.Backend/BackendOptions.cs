namespace Redoubt.Backend;

public sealed record BackendOptions
{
    /// <summary>A PostgreSQL connection string or the path of a SQLite file; null keeps everything in memory.</summary>
    public string? Database { get; init; }

    /// <summary>The tables that the backend plays by and hands to its clients.</summary>
    public required RemoteConfig Config { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every roll and id repeat from run to run.</summary>
    public int? Seed { get; init; }

    /// <summary>Allows cheats.</summary>
    public bool Development { get; init; }

    /// <summary>The stand-in store gives its goods away, so a shared server keeps it off.</summary>
    public bool StoreEnabled { get; init; } = true;

    /// <summary>Told of the backend's own failures, on any thread.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
