namespace Redoubt.Backend.Arena;

/// <summary>A player's latest match, kept among their notes until the next begins.</summary>
sealed class ArenaMatch
{
    /// <summary>Without its teams.</summary>
    public PvpBattleData? pvp;
    public int seasonId;

    /// <summary>A row for each hero that fights, and for nobody else.</summary>
    public BattleStatsData stats = new();

    /// <summary>The client's figures run on over the rounds, so the latest replace the earlier.</summary>
    public void TakeFigures(BattleStatsData? sent)
    {
        foreach (var (own, theirs) in stats.teamsStats.Zip(sent?.teamsStats ?? []))
        {
            foreach (var (name, row) in own!.heroes)
            {
                if (theirs?.heroes?.GetValueOrDefault(name) is { atk: >= 0, def: >= 0, heal: >= 0 } figures)
                    (row.atk, row.def, row.heal) = (figures.atk, figures.def, figures.heal);
            }
        }
    }
}
