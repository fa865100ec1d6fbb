/*
 * Follows the modes beside the campaign from their entry to their outcome: the two challenges, the
 * arena and the hero trial. A challenge is requested from the backend with a load callback, fought
 * by the scripted player and submitted, and its payout is checked against the battle record. The
 * arena test carries one record over several BattleManager instances, while the trial is loaded
 * directly and must earn no experience.
 */
using Redoubt.Game.Battle.Gold;
using Redoubt.Game.Features.Challenges;

namespace Redoubt.Game.Tests.Battle.Flow;

public sealed class BattleModeTests
{
    [Theory]
    [InlineData(BattleMode.ExpChallenge, "HeroExp")]
    [InlineData(BattleMode.GoldChallenge, "Gold")]
    public void A_challenge_deploys_the_whole_squad_unasked_and_pays_what_was_gathered(BattleMode mode, string prize)
    {
        using var game = HeadlessGame.PlayedIn();
        // An empty requirement keeps the squad's make-up from blocking the request.
        game.Edit(profile => profile.GetChallenge(mode).squadRequired = new());
        var (player, before) = (new BattlePlayer(game), game.Profile.resources.Get(prize));
        Action load = () => GameManager.Instance.LoadBattle(mode, 1);
        Assert.True(
            mode == BattleMode.ExpChallenge
                ? game.Profile.RequestPlayExpChallenge(1, load)
                : game.Profile.RequestPlayGoldChallenge(1, load)
        );

        game.RunUntil(() => game.Profile.battle?.currentWave == 1);
        Assert.Equal(15, BattleManager.Instance!.unitDefenses.Count);
        var record = player.PlayToTheEnd();
        // The submission must have gone out before the player heads home, since the resources
        // compared below include its reward.
        game.RunUntil(() => game.Backend.Calls("submitBattleResult").Count == 1);
        var (exp, gold) = (record.expTotal, record.goldRewarded);
        player.GoHome();

        var table = ConfigManager.GetPlayModeRewardConfig(mode)!;
        // The gold record includes half of maxGoldReward that was not gathered: with a maximum of
        // 1000 and 800 on the record, 300 were gathered. Hero experience has no such share.
        var gathered = mode == BattleMode.ExpChallenge ? record.heroExpRewarded : gold - record.maxGoldReward / 2;
        Assert.True(record.isWin && gathered > 0);
        Assert.Equal(table.GetVictoryReward(1, exp)[prize] + gathered, game.Profile.resources.Get(prize) - before);
    }

    /// <remarks>
    /// The backend weighs a result by the time since it opened the play, so nothing that pays may run on the device
    /// before the play's answer: the gold objects, the waves and the battle's clock all start with the fight.
    /// </remarks>
    [Fact]
    public void Nothing_that_pays_runs_before_the_plays_answer_begins_the_fight()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Edit(profile => profile.goldChallenge.squadRequired = new());
        // The request goes out but its answer is held back, which freezes the moment between
        // loading the scene and beginning the fight.
        game.Backend.HoldReplies(request => request.Name == "playGoldChallenge");
        Assert.True(
            game.Profile.RequestPlayGoldChallenge(1, () => GameManager.Instance.LoadBattle(BattleMode.GoldChallenge, 1))
        );
        // The scene is loaded and the loading popup still covers it. The 8 seconds that follow
        // give anything that started too early time to show up in the record.
        game.RunUntil(() => BattleManager.Instance is not null && game.IsOpen<PopupLoading>() && !SceneLoader.loading);
        game.RunFor(8);
        var battle = BattleManager.Instance!;
        Assert.Equal((0, 0, 0), (battle.Record.goldRewarded, battle.Record.currentWave, battle.Record.airDropPicked));
        Assert.Empty(Stage.FindAll<GoldSource>());

        game.Backend.ReleaseReplies();
        game.RunUntil(() => battle.currentMapCfg is not null);
        var stake = battle.Record.maxGoldReward / 2;
        new BattlePlayer(game).PlayUntil(() => battle.Record.goldRewarded > stake);
        // The open upper bound makes this a plain minimum: gold beyond the stake may not be
        // reached before GoldPayoutSeconds have passed on the battle's clock.
        Assert.InRange(battle.battleTime, MapConfig.GoldPayoutSeconds, float.PositiveInfinity);
    }

    [Fact]
    public void An_arena_match_goes_from_round_to_round_on_one_record_with_more_perks_each_time()
    {
        using var game = HeadlessGame.PlayedIn();
        var player = new BattlePlayer(game);
        foreach (var button in new[] { "Arena", "arena_btn_attack", "arena_btn_fight", "arena_btn_battle" })
        {
            game.Tap(button);
            game.RunFor(1);
        }

        game.RunUntil(() => BattleManager.Instance is not null);
        var first = BattleManager.Instance!;
        var (record, match) = (first.Record, first.Record.pvp!);
        // Each round has its own BattleManager, so a different instance marks the second round.
        // Waiting for a dead unit there makes sure that its fight is under way.
        player.PlayUntil(() =>
            BattleManager.Instance is { } next && next != first && next.unitDefenses.Exists(unit => unit.IsDead)
        );
        var second = BattleManager.Instance!;
        Assert.Same(record, second.Record);
        // One more than perkPerRound is more than a single round hands out, so both sides must
        // have kept their earlier perks.
        Assert.All(
            match.perks!,
            side => Assert.InRange(side.Count, ConfigManager.pvpConfig.perkPerRound + 1, int.MaxValue)
        );
        // Distinct keeps the order of first appearance, so this expects perks on units of both
        // teams, with team 1 listed first.
        Assert.Equal(
            [1, 2],
            second
                .unitDefenses.Where(unit => unit.Node.GetInChildren<PerkMono>() is not null)
                .Select(unit => unit.teamId)
                .Distinct()
        );
        player.GoHome();

        Assert.True(match.finished);
        // Each point scored stands for one submitted round: a match that ends 2 to 1 must have
        // sent three results.
        Assert.Equal(match.scores.Sum(), game.Backend.Calls("submitBattleResult").Count);
        Assert.Null(game.Profile.battle);
    }

    [Fact]
    public void A_trial_lends_one_hero_whose_own_perks_are_tried_one_at_a_time()
    {
        using var game = HeadlessGame.PlayedIn();
        GameManager.Instance.LoadTrialBattle("H_Prophet");

        new BattlePlayer(game) { GivesOrders = false }.PlayUntil(() => game.Profile.battle?.killedZombies > 0);

        var heroes = BattleManager.Instance!.unitDefenses;
        Assert.Equal(
            3,
            heroes.Count(hero => (hero.CodeName, hero.Lv) == ("H_Prophet", game.Profile.GetMaxHeroSquadLevel()))
        );
        var perks = heroes[0].Node.GetAllInChildren<PerkMono>();
        // The hero has to carry several perks for the limit of one active at a time to mean
        // anything.
        Assert.True(perks.Count(perk => perk.isSkillsActive) <= 1 && perks.Count > 1);
        // The wait above ended with a kill, so zero shows that kills in a trial give no
        // experience.
        Assert.Equal(0, game.Profile.battle!.expTotal);
    }
}
