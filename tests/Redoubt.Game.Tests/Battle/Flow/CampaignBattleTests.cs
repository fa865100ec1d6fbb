/*
 * Takes campaign battles from the Start button to the profile that is left afterwards, through a
 * win, a loss, a retreat and a result that fails to get through. AtChapter prepares the profile,
 * and Start opens the battle and returns it with a scripted player. The endings are checked in the
 * battle record and on the backend, and where a result counts, client and server profiles must
 * agree in the end.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Tests.Battle.Flow;

public sealed class CampaignBattleTests
{
    const string Submit = "submitBattleResult";

    [Theory]
    [InlineData(1, BattleMechanic.Survival)]
    [InlineData(2, BattleMechanic.Defend)]
    [InlineData(3, BattleMechanic.Destroy)]
    [InlineData(4, BattleMechanic.Extraction)]
    public void A_strong_squad_that_is_led_well_wins_and_is_paid(int chapter, BattleMechanic objective)
    {
        using var game = AtChapter(chapter, squadLevel: 25);
        var before = game.Backend.Profile;

        var (battle, player) = Start(game);
        var record = player.PlayToTheEnd();
        Assert.Equal((objective, true), (battle.battleMechanic, record.isWin));
        // An implication: on other objectives it holds at once, while on Destroy the pattern asks
        // for exactly three points, all dead.
        Assert.True(
            objective != BattleMechanic.Destroy
                || battle.destroyPoints is [{ IsDead: true }, { IsDead: true }, { IsDead: true }]
        );
        Assert.Equal(battle.currentMapCfg!.fuelRequired, record.fuelCollected);
        player.GoHome();
        game.AssertSameAsServer();

        // The prize is worked out from the experience in the request actually sent, so the
        // expected gold rests on the same number the backend was given.
        var (after, sent) = (game.Backend.Profile, JObject.Parse(game.Backend.Calls(Submit).Single()));
        var prize = ConfigManager.CampaignConfig.GetVictoryReward(chapter, (long)sent["exp"]!)["Gold"];
        Assert.Equal((chapter + 1, chapter + 1), (after.campaign.bestChapter, game.Profile.campaign.bestChapter));
        Assert.Equal(before.resources.Get("Gold") + prize, game.Profile.resources.Get("Gold"));
        // The mission may count fewer kills than the record but not more, and at least one.
        Assert.InRange(after.progression!.GetMissionCount(QuestTaskType.KillZombies), 1, record.killedZombies);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_battle_is_lost_in_the_way_of_its_objective(int chapter)
    {
        using var game = AtChapter(chapter, squadLevel: chapter == 1 ? 1 : 25);
        var map = ConfigManager.GetCampaignMapConfig(chapter)!;
        // The map is changed before the battle starts, so each objective fails for its own reason:
        // level 45 foes in wave 2 overrun the level 1 squad, and a battle time of 40 cuts Destroy
        // and Extraction short. Defend is left alone here and lost through its points below.
        if (map.battleMechanic == BattleMechanic.Survival)
            map.waves["2"].ForEach(entry => entry.level = 45);
        else if (map.battleMechanic != BattleMechanic.Defend)
            map.battleTime = 40;

        var (battle, player) = Start(game, givesOrders: false);
        player.PlayUntil(() => battle.waveCurrent == 2);
        battle.defendPoints.ForEach(point => point.health.ApplyDamage(1e9f));
        var record = player.PlayToTheEnd();
        Assert.False(record.isWin);
        // Survival is lost when the last hero falls; on the other objectives someone must still be
        // alive, which proves that the objective decided the loss.
        Assert.Equal(map.battleMechanic != BattleMechanic.Survival, battle.unitDefenses.Exists(hero => !hero.IsDead));
        player.GoHome();
        game.AssertSameAsServer();

        var campaign = game.Backend.Profile.campaign;
        // A loss leaves the best chapter where it was but still saves the wave reached as
        // bestZone.
        Assert.Equal((chapter, record.currentWave), (campaign.bestChapter, campaign.bestZone));
    }

    [Fact]
    public void A_retreat_sends_nothing_and_the_next_battle_starts_clean()
    {
        using var game = AtChapter(2, squadLevel: 5);
        var (first, player) = Start(game);
        player.PlayUntil(() => first.Record.lvPerk > 3 && first.State == MatchState.Playing);
        // Marks the live weapons with a radius of 9. If units or weapon data were carried over
        // unreset, the mark would turn up in the second battle.
        first.unitDefenses.ForEach(hero => hero.defaultWeapons[0].aoeRadius = 9);

        first.ClearBattle(BattleManager.Retreated);
        player.GoHome();
        // Inactive units count too, so the retreat must not leave even hidden ones on the stage.
        Assert.Empty(Stage.FindAll<UnitBase>(includeInactive: true));
        Assert.Equal((null, 1), (game.Profile.battle, Time.Scale));

        var (second, _) = Start(game);
        // The player made for the first battle also drives the second, so the new one returned by
        // Start is dropped.
        player.PlayUntil(() => second.Record.currentWave == 1);

        Assert.Empty(game.Backend.Calls(Submit));
        Assert.Equal((2, 6), (second.Record.perkCollections.Count, second.unitDefenses.Count));
        Assert.All(second.unitDefenses, hero => Assert.NotEqual(9, hero.defaultWeapons[0].aoeRadius));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_that_is_lost_or_refused_returns_home_and_says_which(bool isLost)
    {
        using var game = AtChapter(2, squadLevel: 5);
        var outcomes = new List<int>();
        // Both cases provoke errors on these two calls, and they are announced beforehand as
        // expected.
        game.ExpectError(Submit);
        game.ExpectError("getUserInfo");
        // Loaded directly and not through a request, with a callback that collects how the battle
        // ended.
        GameManager.Instance.LoadBattle(BattleMode.Campaign, 2, onEndBattle: outcomes.Add);
        game.RunUntil(() => !GameManager.isLoadingScene);
        // When lost, each request fails from here until the connection is restored below; when
        // refused, requests get through and the backend itself turns the result down.
        game.Backend.Offline = _ => isLost;

        // No play opened this battle, so the backend refuses its result.
        var message = isLost
            ? Texts.Get("battle_result_kept_msg")
            : Texts.Format("battle_result_refused_msg", "That battle was not begun.");
        Bus.Publish(new EndGameEvent(isWin: true));
        // Unanswered, the win still shows as one, and goes home from its popup.
        if (isLost)
        {
            game.RunUntilOpen<VictoryPopup>(timeout: 60);
            game.Tap("VictoryPopup/Home");
        }
        game.RunUntil(() => game.Shows(message) && outcomes.Count > 0, timeout: 60);
        game.Backend.Offline = _ => false;
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen);

        // The callback must report the win exactly once, even though the backend has not credited
        // it.
        Assert.Equal([BattleManager.Won], outcomes);
        // The check counts for the refused case alone: there the server did answer, so it must not
        // be called unreachable.
        Assert.True(isLost || !game.Shows(Texts.Get("server_unreachable_msg")));
        Assert.Equal(2, game.Backend.Profile.campaign.bestChapter);
        // A lost result is put right by the profile that comes with the next answer.
        if (isLost)
            game.Profile.RequestChangePlayerName("Back home");
        game.Settle();
        game.AssertSameAsServer();
    }

    static HeadlessGame AtChapter(int chapter, int squadLevel) =>
        HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = squadLevel), chapter);

    /// <summary>
    /// Waits for the map config as well as the instance, because callers read currentMapCfg and the
    /// waves right away.
    /// </summary>
    static (BattleManager, BattlePlayer) Start(HeadlessGame game, bool givesOrders = true)
    {
        game.Tap("Start");
        game.RunUntil(() => BattleManager.Instance is { currentMapCfg: not null });
        return (BattleManager.Instance!, new(game) { GivesOrders = givesOrders });
    }
}
