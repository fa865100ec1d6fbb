using System.Runtime.Serialization;

namespace Redoubt.Backend.Campaign;

/// <summary>
/// The battles that a player has paid for and not yet reported, and the results that closed the last ones. Two
/// devices on one account play side by side, so a few of each are kept, and the oldest go first.
/// </summary>
sealed class OpenPlay
{
    /// <summary>A retreat reports nothing, so its play stays open until newer ones push it out.</summary>
    public const int MostOpen = 4;

    /// <summary>
    /// A device sends a kept result again for as long as its line is bad, long after the stored reply is pruned, and
    /// must hear that it counted, while the other device plays on.
    /// </summary>
    public const int MostClosed = 8;

    public List<PaidPlay> plays = [];
    public List<ClosedPlay> closedPlays = [];

    // How an account stored its one open and one closed play before it kept more; taken over when read.
    public BattleMode? mode;
    public int? chapter;
    public DateTime? began;
    public ClosedPlay? closed;
    public bool? isAccountsFirst;

    /// <summary>
    /// A play that comes again under its requestId is the same play, begun anew. The account's first battle is weighed
    /// by its map's end alone, so a paid play of the same battle takes its place rather than leave it to a replay.
    /// </summary>
    public void Open(string requestId, BattleMode paidMode, int paidChapter, DateTime now, bool isFirst = false)
    {
        plays.RemoveAll(play =>
            play.requestId == requestId || play.isAccountsFirst && (play.mode, play.chapter) == (paidMode, paidChapter)
        );
        plays.Add(new(requestId, paidMode, paidChapter, now, isFirst));
        plays.RemoveRange(0, Math.Max(plays.Count - MostOpen, 0));
    }

    /// <summary>
    /// Closes the oldest open play of this battle and returns it. Of two devices that fight the same battle, the one
    /// that began first is the one that ends first as a rule, and the oldest play leaves its result the most time.
    /// </summary>
    public PaidPlay? TryClose(BattleMode reportedMode, int reportedChapter)
    {
        var index = plays.FindIndex(play => (play.mode, play.chapter) == (reportedMode, reportedChapter));
        if (index < 0)
            return null;

        var closing = plays[index];
        plays.RemoveAt(index);
        return closing;
    }

    public void Remember(ClosedPlay result)
    {
        closedPlays.Add(result);
        closedPlays.RemoveRange(0, Math.Max(closedPlays.Count - MostClosed, 0));
    }

    public ClosedPlay? ClosedBy(string requestId) => closedPlays.Find(result => result.requestId == requestId);

    [OnDeserialized]
    void TakeOverTheOldOnes(StreamingContext context)
    {
        if (mode is { } oldMode)
            plays.Insert(0, new("", oldMode, chapter ?? 0, began, isAccountsFirst ?? false));
        if (closed is not null)
            closedPlays.Insert(0, closed);
        (mode, chapter, began, closed, isAccountsFirst) = (null, null, null, null, null);
    }
}

/// <param name="began">By the backend's clock. A play stored before plays kept their start has none.</param>
/// <param name="isAccountsFirst">
/// The account opened it when it was made: the scripted first battle, which a device whose line was down may have
/// fought before then.
/// </param>
sealed record PaidPlay(string requestId, BattleMode mode, int chapter, DateTime? began, bool isAccountsFirst);

/// <summary>The request of a paid result, with what its reply showed.</summary>
sealed record ClosedPlay(string requestId, RewardsData? rewards, VerifyLogData verify);
