namespace Redoubt.Game.Shell;

/// <summary>What the program that hosts the game decides for it.</summary>
public sealed record GameOptions
{
    /// <summary>The shared server that the transport leads to; none for the embedded backend.</summary>
    public Uri? Server { get; init; }

    /// <summary>Allows the cheat popup.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>How long the splash screen's bar takes to fill.</summary>
    public float LoadingSeconds { get; init; } = 5;

    /// <summary>Whether a new player is led through the tutorial.</summary>
    public bool ShowTutorial { get; init; } = true;

    /// <summary>The game is alone in its process, so whatever escapes a thread or a task is its own to log.</summary>
    public bool OwnsProcess { get; init; } = true;

    public BuildSettings Build { get; init; } = BuildSettings.Read();

    /// <summary>A file of the account that the host found damaged or alone. The player is asked before anything signs in.</summary>
    public AccountFileProblem? AccountProblem { get; init; }

    /// <summary>Moves the account's files aside, so that the next sign-in makes a new account; the player's choice.</summary>
    public Action? StartAnew { get; init; }
}
