using Redoubt.Backend.Tests.Fixtures;

namespace Redoubt.Backend.Tests.Battle;

public sealed class BattleResultTests : IDisposable
{
    const string Submit = "submitBattleResult";

    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void The_first_battle_needs_no_play_but_its_replay_does()
    {
        var player = backend.NewPlayer();
        var gold = player.Holds("Gold");
        var summary = new BattleSubmitData { killedZombies = 90, zUnlocked = ["Z_Walker", "Z_BossHellraiser"] };

        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.Campaign, 1, true, summary, exp: 500)
        );

        using var tables = backend.Scope();
        Assert.True(reply.verify!.isValid);
        Assert.Equal(gold + ConfigManager.CampaignConfig.GetVictoryReward(1, 500)["Gold"], player.Holds("Gold"));
        Assert.Equal(2, reply.gameData!.campaign.bestChapter);
        Assert.Equal(90, player.Counted(QuestTaskType.KillZombies));
        Assert.Equal(
            ["Z_Walker"],
            player.Profile.zGallery.Where(met => met.Value != EnemyEntry.NotMet).Select(met => met.Key)
        );
        Assert.Null(player.BeRefused(Submit, Result(BattleMode.Campaign, 1, true))["gameData"]);
    }

    [Fact]
    public void A_result_closes_the_one_play_that_it_belongs_to()
    {
        var player = backend.NewVeteran();
        player.Succeed("playCampaign", new { chapter = 3 });
        player.Succeed("playCampaign", new { chapter = Veterans.Chapter });

        player.BeRefused(Submit, Result(BattleMode.Campaign, 3, true));
        player.BeRefused(Submit, Result(BattleMode.ExpChallenge, Veterans.Chapter, true));
        player.UseUp(1, Submit, Result(BattleMode.Campaign, Veterans.Chapter, false, wave: 4));

        Assert.Equal((Veterans.Chapter, 4), (player.Profile.campaign.bestChapter, player.Profile.campaign.bestZone));
    }

    [Fact]
    public void Figures_beyond_the_map_fail_the_check_and_pay_nothing_extra()
    {
        var (greedy, greedier) = (Claim(1_000_000), Claim(2_000_000));

        Assert.Equal(4, greedy.verify!.reasons.Count);
        Assert.False(greedy.verify.isValid);
        Assert.Equal(greedy.rewards!.Resources, greedier.rewards!.Resources);

        SubmitBattleResultResponse Claim(int amount)
        {
            var player = backend.NewPlayer();
            var summary = new BattleSubmitData
            {
                killedBosses = amount,
                heroExpRewarded = amount,
                goldRewarded = amount,
            };
            var reply = player.Succeed<SubmitBattleResultResponse>(
                Submit,
                Result(BattleMode.Campaign, 1, true, summary, exp: amount)
            );
            Assert.InRange(player.Counted(QuestTaskType.KillBosses), 0, 1);
            return reply;
        }
    }

    /// <remarks>
    /// The tenth chapter's waves bring one elite each in the fourth and seventh, each with shamans beside it. The
    /// ninth's bring a lich in the third wave and a banshee in the sixth, which the lich raises again.
    /// </remarks>
    [Theory]
    [InlineData(10, 8, 3)]
    [InlineData(9, 7, 4)]
    public void An_elite_that_a_shaman_or_a_lich_raised_counts_again_when_it_falls_again(
        int chapter,
        int wave,
        int elites
    )
    {
        var player = backend.NewVeteran();
        player.Edit(call => call.Profile.campaign.bestChapter = chapter);
        player.Succeed("playCampaign", new { chapter });

        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.Campaign, chapter, false, new() { killedElites = elites }, wave: wave)
        );

        Assert.True(reply.verify!.isValid, string.Join("; ", reply.verify.reasons));
        Assert.Equal(elites, player.Counted(QuestTaskType.KillElites));
    }

    [Theory]
    [InlineData(true, 1.5, 1.5)]
    [InlineData(true, 9, 2)]
    [InlineData(false, 1.5, 0.5)]
    public void The_victory_gold_of_a_gold_challenge_is_paid_once_and_only_to_a_winner(
        bool isWin,
        double claimed,
        double paid
    )
    {
        var player = backend.NewVeteran();
        player.Succeed("playGoldChallenge", new { stage = 1 });
        using var tables = backend.Scope();
        var (stake, before) = (ConfigManager.goldChallengeCfg.GetVictoryReward(1, 0)["Gold"], player.Holds("Gold"));

        player.Succeed(
            Submit,
            Result(BattleMode.GoldChallenge, 1, isWin, new() { goldRewarded = (int)(stake * claimed) }, wave: 1)
        );

        Assert.Equal((long)(stake * paid), player.Holds("Gold") - before);
        Assert.Equal(isWin ? 2 : 1, player.Profile.goldChallenge.stage);
    }

    [Fact]
    public void Revives_and_rerolls_are_charged_at_the_backends_prices()
    {
        var player = backend.NewVeteran(gems: 1000);
        var relics = player.Holds("ReviveRelic");
        player.Succeed("playCampaign", new { chapter = 2 });

        player.BeRefused(Submit, Result(BattleMode.Campaign, 2, false, new() { gemReroll = -3 }));
        player.Succeed(
            Submit,
            Result(
                BattleMode.Campaign,
                2,
                false,
                new()
                {
                    relicRevive = 1,
                    gemRevive = 2,
                    gemReroll = 1,
                }
            )
        );

        using var tables = backend.Scope();
        var game = ConfigManager.gameCfg;
        var price = game.reviveGemCost[1]["Gem"] + game.reviveGemCost[2]["Gem"] + game.rerollGemCost[0]["Gem"];
        Assert.Equal((1000 - price, relics - 1), (player.Holds("Gem"), player.Holds("ReviveRelic")));
    }

    [Fact]
    public void Rerolls_past_the_end_of_the_price_list_go_on_at_its_last_price()
    {
        var player = backend.NewVeteran(gems: 10_000);
        player.Succeed("playCampaign", new { chapter = 2 });
        var (rerolls, price) = (0, 0L);
        using (backend.Scope())
        {
            var prices = ConfigManager.gameCfg.rerollGemCost;
            rerolls = prices.Count + 2;
            price = prices.Sum(cost => cost["Gem"]) + 2 * prices[^1]["Gem"];
        }

        player.Succeed(Submit, Result(BattleMode.Campaign, 2, false, new() { gemReroll = rerolls }));

        Assert.Equal(10_000 - price, player.Holds("Gem"));
    }

    [Fact]
    public void A_trial_pays_nothing()
    {
        var player = backend.NewVeteran();
        var before = player.Holds("Gold");

        var reply = player.Succeed(Submit, Result(BattleMode.Trial, 0, true, new() { killedZombies = 50 }, exp: 900));

        Assert.Null(reply.rewards);
        Assert.Equal((before, 0), (player.Holds("Gold"), player.Counted(QuestTaskType.KillZombies)));
    }

    static object Result(
        BattleMode mode,
        int chapter,
        bool isWin,
        BattleSubmitData? summary = null,
        long exp = 0,
        int wave = 10
    ) =>
        new
        {
            battleId = "",
            mode = (int)mode,
            chapter,
            isWin,
            exp,
            wave,
            isCheat = false,
            submitData = GameJson.Write(summary ?? new()),
        };
}
