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

    /// <summary>
    /// How long the reply to a call that changed something is kept for a repeat of its "requestId". A device sends
    /// its last attempt well within a minute of the first and gives up on a call after 45 s, so this is longer.
    /// </summary>
    public TimeSpan RepeatWindow { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>Told of the backend's own failures, on any thread.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
