using System.Reflection;

namespace Redoubt.Engine;

/// <summary>Everything that a run takes from outside. The same options and input give the same run.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where saves, preferences and logs go; a run without one keeps its preferences in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The assemblies searched for templates and start hooks.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];
}
