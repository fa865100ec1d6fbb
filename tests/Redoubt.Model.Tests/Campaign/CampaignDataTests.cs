/*
 * Checks the campaign's victory payout and the events raised when a server copy is merged, with
 * both objects read from short JSON texts.
 */
namespace Redoubt.Model.Tests.Campaign;

public sealed class CampaignDataTests
{
    [Theory]
    [InlineData(0, 0, """{"Gold":100}""")]
    [InlineData(1, 3, """{"Gold":101,"Exp":6}""")]
    [InlineData(9, 3, """{"Gold":201,"Exp":6}""")]
    public void A_victory_pays_its_clamped_row_plus_the_truncated_experience(int chapter, long exp, string expected)
    {
        var config = GameJson.Read<CampaignConfig>(
            "{VictoryRewards: [{Gold: 100}, {Gold: 200}], DefeatRewards: [{Gold: 0.5, Exp: 2}]}"
        )!;
        // The result is dropped on purpose: if a call added to the table's own row, the second one
        // would pay too much.
        config.GetVictoryReward(chapter, exp);
        Assert.Equal(expected, GameJson.Write(config.GetVictoryReward(chapter, exp)));
    }

    [Theory]
    [InlineData("{playCount: 4, attempt: 2}", "")]
    [InlineData("{bestZone: 3}", "campaign")]
    [InlineData("{bestChapter: 2}", "campaign chapter")]
    public void A_merge_announces_only_what_shows(string sent, string expected)
    {
        var (campaign, raised) = (new CampaignData(), new List<string>());
        campaign.OnCampaignChanged += () => raised.Add("campaign");
        campaign.OnChapterChanged += () => raised.Add("chapter");
        campaign.SetData(GameJson.Read<CampaignData>(sent)!);
        Assert.Equal(expected, string.Join(' ', raised));
    }
}
