/*
 * Shows a rank band of a league with its rewards, outlined when the player's own rank falls inside
 * it. While the outline is shown, each late update swings the reward cells. SetRank stores league
 * and band before calling UpdateOwnRank, which compares them with the player's and can be called
 * again alone when that rank changes.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>The season rewards of a band of ranks. Those of the player's own band wobble.</summary>
public sealed class UIArenaRewardViewItem : UIScrollItemController
{
    const float WobbleAngle = 5;
    const float WobbleRate = 7;

    readonly Label rankText = Kit.Heading();
    readonly UIStageRewards rewards = Kit.RewardGrid(columns: 4, cellSize: 116).Gap(8);
    readonly Image ownRankObj = Kit.Shape(Skin.Outline, Theme.Good).Fill(-2);
    int league;
    RankBand rank;

    public override void UpdateData()
    {
        var (leagueIndex, band) = ((int, RankBand))_data!;
        SetRank(leagueIndex, band);
    }

    public void SetRank(int leagueIndex, RankBand band)
    {
        (league, rank) = (leagueIndex, band);
        rankText.Text = band.First == band.Last ? $"{band.First}" : $"{band.First}-{band.Last}";
        rewards.SetRewards(ConfigManager.pvpConfig.GetLeagueRewards(league)[band]);
        UpdateOwnRank();
    }

    public void UpdateOwnRank()
    {
        var own = GameDataManager.data.arena.ownUser;
        // Both ends of the band count. Without an own user the first comparison is false, so
        // own.rank is not reached.
        ownRankObj.Node.SetActive(own?.league == league && own.rank >= rank.First && own.rank <= rank.Last);
        // Levels the cells, which would otherwise keep their last angle once the wobble stops.
        Tilt(0);
    }

    protected override INodePart Build() =>
        ArenaLook.Entry(rankText.Grow(), rewards, ownRankObj).Gap(4).Padded(12, 12, 16, 18);

    protected override void OnLateUpdate()
    {
        if (ownRankObj.IsRunning)
            Tilt(WobbleAngle * MathF.Sin(Time.RealNow * WobbleRate));
    }

    void Tilt(float angle)
    {
        foreach (var cell in rewards.items)
            cell.Node.LocalEuler = new(0, 0, angle);
    }
}
