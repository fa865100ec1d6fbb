namespace Redoubt.Model.Link;

public enum AccountFileFault
{
    /// <summary>It is there but holds no usable account.</summary>
    Damaged,

    /// <summary>It is there but cannot be opened.</summary>
    Unreadable,

    /// <summary>It is gone while the other file still holds an account.</summary>
    Missing,

    /// <summary>Both are readable but they do not belong together.</summary>
    Unknown,
}

/// <summary>A file of the player's account that cannot be trusted, found before the game signs in.</summary>
public sealed record AccountFileProblem(string FileName, AccountFileFault Fault);
