namespace Redoubt.Backend.Campaign;

/// <summary>The battle that a player has paid for and not yet reported. A retreat reports nothing, so the next play replaces it.</summary>
sealed class OpenPlay
{
    public BattleMode? mode;
    public int chapter;

    /// <summary>By the backend's clock. A play stored before plays kept their start has none.</summary>
    public DateTime? began;

    public void Open(BattleMode paidMode, int paidChapter, DateTime now) =>
        (mode, chapter, began) = (paidMode, paidChapter, now);

    /// <summary>Closes the play if it is this one.</summary>
    public bool TryClose(BattleMode reportedMode, int reportedChapter)
    {
        if ((mode, chapter) != (reportedMode, reportedChapter))
            return false;

        mode = null;
        return true;
    }
}
