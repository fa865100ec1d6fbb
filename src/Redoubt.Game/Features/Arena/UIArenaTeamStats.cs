/*
 * Fills a header with the player and the result, then a UIArenaHeroStats row for each entry of
 * team.heroes, handing each row the whole team because its bars are measured against the team's
 * figures.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>One side of a battle: its player, its result and a row for each hero.</summary>
public sealed class UIArenaTeamStats : Widget
{
    static readonly Color VictoryColor = Color.Parse("#FCDD79");
    static readonly Color DefeatColor = Color.Parse("#FA8362");

    readonly Label resultText = Kit.Heading();
    readonly Label playerNameText = Kit.Caption();
    readonly Image avatar = Kit.Picture();
    readonly Node herosGrp = Kit.Column().Gap(8);
    Node header = null!;

    /// <summary>A side that no player is named for has no header.</summary>
    public void SetData(TeamBattleStatsData team, bool isWin)
    {
        header.SetActive(team.name != null);
        resultText.Saying(Texts.Get(isWin ? "victory_title" : "defeat_title")).Color = isWin
            ? VictoryColor
            : DefeatColor;
        playerNameText.Text = team.name;
        avatar.ShowPlayer(team.avatar);

        // Made a list so that the rows can pick entries by index, and so that the count and the
        // rows come from one reading.
        var heroes = team.heroes.ToList();
        herosGrp.ShowEach<UIArenaHeroStats>(
            heroes.Count,
            (row, i) => row.SetData(heroes[i].Key, heroes[i].Value, team)
        );
    }

    /// <summary>
    /// The empty box is as wide as a row's portrait and the gap equals the rows' own, which puts
    /// the three captions over the three bars.
    /// </summary>
    protected override INodePart Build() =>
        Kit.Inset(
                header = Kit.Row(
                    ArenaLook.Portrait(avatar, 88),
                    playerNameText.Aligned(Align.Start).Grow(),
                    resultText
                ),
                Kit.Row(
                        Kit.Box().Wide(UIArenaHeroStats.AvatarSize),
                        Kit.Note("arena_stats_damage").Grow(),
                        Kit.Note("arena_stats_taken").Grow(),
                        Kit.Note("arena_stats_healing").Grow()
                    )
                    .Gap(Theme.TightGap),
                herosGrp
            )
            .Gap(Theme.TightGap)
            .Padded(22);
}
