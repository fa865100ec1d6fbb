namespace Redoubt.Harness.Play;

/// <summary>One battle of a playthrough.</summary>
/// <param name="Stage">The chapter or the challenge's stage.</param>
/// <param name="Minutes">On the battle's clock, which double speed does not shorten.</param>
/// <param name="Day">From 1.</param>
public sealed record BattleReport(
    BattleMode Mode,
    int Stage,
    bool IsWin,
    int Wave,
    float Minutes,
    int Day,
    int SquadLevel,
    long Power
);
