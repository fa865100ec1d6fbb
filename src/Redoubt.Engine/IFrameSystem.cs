namespace Redoubt.Engine;

/// <summary>The points of a frame at which the engine's own systems work, in order.</summary>
public enum FramePhase
{
    /// <summary>Before any component updates.</summary>
    Input,

    /// <summary>After updates and routines, before late updates: tweens, agents, triggers, timers.</summary>
    Simulation,

    /// <summary>After late updates, before the routines that wait for the end of the frame.</summary>
    Layout,

    /// <summary>Last, and only in frames that are drawn.</summary>
    Draw,
}

/// <summary>A <see cref="Run.State{T}"/> that is ticked every frame from the moment it is first asked for.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    /// <summary>Lower goes first within the phase.</summary>
    int Order => 0;

    void Tick();
}
