namespace Redoubt.Backend.Campaign;

/// <summary>The battle that a player has paid for and not yet reported. A retreat reports nothing, so the next play replaces it.</summary>
sealed class OpenPlay
{
    public BattleMode? mode;
    public int chapter;

    /// <summary>By the backend's clock. A play stored before plays kept their start has none.</summary>
    public DateTime? began;

    /// <summary>
    /// The result that closed the last play. A device sends a kept result again for as long as its line is bad, long
    /// after the stored reply is pruned, and must hear that it counted; only the last is kept, since a device sends no
    /// new play while it keeps a result.
    /// </summary>
    public ClosedPlay? closed;

    /// <summary>
    /// The account opened it when it was made: the scripted first battle, which a device whose line was down may have
    /// fought before then.
    /// </summary>
    public bool isAccountsFirst;

    public void Open(BattleMode paidMode, int paidChapter, DateTime now, bool isFirst = false) =>
        (mode, chapter, began, isAccountsFirst) = (paidMode, paidChapter, now, isFirst);

    /// <summary>Closes the play if it is this one.</summary>
    public bool TryClose(BattleMode reportedMode, int reportedChapter)
    {
        if ((mode, chapter) != (reportedMode, reportedChapter))
            return false;

        mode = null;
        return true;
    }
}

/// <summary>The request of a paid result, with what its reply showed.</summary>
sealed record ClosedPlay(string requestId, RewardsData? rewards, VerifyLogData verify);
