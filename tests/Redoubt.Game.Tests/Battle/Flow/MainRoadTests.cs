/*
 * Plays a battle through the same named buttons and slots that a player taps, and checks
 * BattleManager's state and record after each stage. The one test runs its helpers in a fixed
 * order on a single battle, so a helper starts from whatever the one before it left behind.
 * BattlePlayer keeps the fight going between stages, until a condition holds or the battle ends.
 * After the win the test goes home, starts again and compares the new record with what a fresh
 * battle should hold.
 */
using Redoubt.Game.Battle.Hud;

namespace Redoubt.Game.Tests.Battle.Flow;

/// <summary>One chapter played from the home screen by taps, with every kind of moment that a battle has, and then another.</summary>
public sealed class MainRoadTests
{
    /// <summary>
    /// The win must raise bestChapter to one more than this, 6.
    /// </summary>
    const int Chapter = 5;

    /// <summary>
    /// Looked up through Instance at each use, so after the second Start it gives the battle that
    /// is then current, not the finished one.
    /// </summary>
    static BattleManager Battle => BattleManager.Instance!;

    [Fact]
    public void A_chapter_is_played_by_taps_from_start_to_victory_and_home_and_the_next_starts_clean()
    {
        using var game = HeadlessGame.AtHome(
            profile =>
            {
                profile.squadSlots.ForEach(slot => slot.level = 25);
                // ReviveAFallenHero falls back on this relic when no free revive is offered.
                profile.resources.Set(ResourcesData.ReviveRelic, 1);
            },
            Chapter,
            gems: 300
        );
        var player = new BattlePlayer(game) { GivesOrders = false };

        game.Tap("Start");
        game.RunUntil(() => game.The<SceneLoaderListener>().IsUp, timeout: 1);
        var picks = OpeningPicks(game);
        Assert.Equal((2, MatchState.Playing), (picks, Battle.State));
        // Several units can share a code name, so distinct names are counted. SelectMoveAndSwap
        // relies on there being two, as it looks for a hero with another name.
        Assert.Equal(2, Battle.unitDefenses.Select(unit => unit.CodeName).Distinct().Count());

        SelectMoveAndSwap(game);
        player.PlayUntil(() => Battle.waveCurrent >= 2 && game.Shows(Texts.Get("hud_next_wave")));
        player.PlayUntil(() => game.All<OffscreenMarker>().Count > 0);

        LevelUpWithReroll(game, player);
        OpenACrateByStandingOnIt(game, player);
        ReviveAFallenHero(game);
        PauseAndReadThePerks(game);

        game.Tap("Speed");
        Assert.True(Time.Scale > 1);

        var record = player.PlayToTheEnd();
        Assert.True(record.isWin);
        game.RunUntilOpen<VictoryPopup>();
        game.Back();
        Assert.Contains(game.All<UIRewardItem>(), item => item.res == "Gold");
        game.Tap("Statistics");
        Assert.NotEmpty(game.All<UIArenaHeroStats>());
        game.Back();
        game.Tap("Home");
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && !game.IsInBattle);
        Assert.Equal(Chapter + 1, game.Backend.Profile.campaign.bestChapter);
        // Counted over the whole battle, so a result sent twice fails here.
        Assert.Single(game.Backend.Calls("submitBattleResult"));

        game.Tidy();
        game.Tap("Start");
        Assert.Equal(2, OpeningPicks(game));
        // Two perks match the two cards just picked, so a perk carried over from the first battle
        // would push the count past 2.
        Assert.Equal((1, 2), (Battle.Record.currentWave, Battle.Record.perkCollections.Count));
        Assert.Equal((0, 0, 0), (Battle.Record.killedZombies, Battle.Record.revivedHeros.Count, Battle.airdrops.Count));
        Assert.All(Battle.unitDefenses, hero => Assert.False(hero.IsDead));
    }

    /// <summary>Takes the cards that open the battle, and says how many there were.</summary>
    static int OpeningPicks(HeadlessGame game)
    {
        game.RunUntil(() => BattleManager.Instance is { currentMapCfg: not null });
        var picks = 0;
        while (Battle.Record.currentWave == 0)
        {
            // The wait ends on either the first wave or another card. If it was the wave, no popup
            // is open, and the loop condition then ends the loop without counting a pick.
            game.RunUntil(() => Battle.Record.currentWave > 0 || game.IsOpen<PerkPopup>());
            if (!game.IsOpen<PerkPopup>())
                continue;
            game.PickCard();
            picks++;
        }
        return picks;
    }

    /// <summary>A tap on a hero stops the fight and shows its range; a tap on a slot sends it there; a tap on another hero swaps the two.</summary>
    static void SelectMoveAndSwap(HeadlessGame game)
    {
        var (first, second) = (
            Battle.unitDefenses[0],
            Battle.unitDefenses.First(unit => unit.CodeName != Battle.unitDefenses[0].CodeName)
        );
        // Slot ids are read before any tap, because SlotOf would give another answer once the
        // heroes have moved.
        var (from, other) = (SlotOf(first), SlotOf(second));
        // A usable target must be a spawn slot, have no unit in it and hold no defend point.
        var free = Battle
            .UnitCmdController.Slots.First(slot => slot.spawn && slot.currentUnit == "" && !slot.HasDefendPoint())
            .Id;

        game.TapSlot(from);
        Assert.Equal((MatchState.Paused, 0f), (Battle.State, Time.Scale));
        Assert.True(first.vfxFireRange!.IsRunning);
        game.TapSlot(free);
        // The list pattern fails on an empty group, so the wait lasts until the first hero's squad
        // is assigned to the slot. Walking there is a separate wait below, with its own longer
        // limit.
        game.RunUntil(() => Battle.GetGroup(free) is [var leader, ..] && leader.CodeName == first.CodeName, timeout: 1);
        Assert.Equal(MatchState.Playing, Battle.State);
        game.RunUntil(() => Battle.GetGroup(free).TrueForAll(unit => unit.IsStayingInSlot()), timeout: 6);

        game.TapSlot(free);
        game.TapSlot(other);
        game.RunUntil(() => Battle.GetSlot(other)!.currentUnit == first.CodeName, timeout: 1);
        // The first hero went from its own slot to the free one, then changed places with the
        // second, which now holds the free slot. The move and the swap count one each, hence 2.
        Assert.Equal((second.CodeName, 2), (Battle.GetSlot(free)!.currentUnit, Battle.Record.squadMoved));
    }

    static void LevelUpWithReroll(HeadlessGame game, BattlePlayer player)
    {
        player.PlayUntil(() => game.IsOpen<PerkPopup>());
        var cards = game.All<PerkSelect>();
        Assert.Equal(3, cards.Count);
        // The two counters are summed so that the check works whichever button is tapped, as a
        // reroll changes one of them.
        var rerolls = Battle.Record.gemReroll + Battle.Record.freeReroll;
        game.Tap(game.CanTap("FreeReroll") ? "FreeReroll" : "GemReroll");
        Assert.NotEqual(rerolls, Battle.Record.gemReroll + Battle.Record.freeReroll);
        game.PickCard();
        Assert.Equal(MatchState.Playing, Battle.State);
    }

    static void OpenACrateByStandingOnIt(HeadlessGame game, BattlePlayer player)
    {
        // Altitude 0 and a slot mean that the crate has landed where a squad can be sent. The
        // battle must also be playing, or the taps that follow would meet a pause.
        player.PlayUntil(() =>
            Battle.airdrops is [{ Altitude: 0, Slot: not null }, ..] && Battle.State == MatchState.Playing
        );
        var crate = Battle.airdrops[0];
        game.TapSlot(SlotOf(Battle.unitDefenses[0]));
        game.TapSlot(crate.Slot!.Id);
        player.PlayUntil(() => crate.anyUnitInside || game.IsOpen<AirdropOpenPopup>());
        game.RunUntilOpen<AirdropOpenPopup>();
        game.RunFor(1);
        game.Back();
        game.Tap("Obtain");
        // Taking the reward does not resume the fight by itself; the reward popup has to be closed
        // first, and its name depends on the kind of reward.
        Assert.Equal(MatchState.Paused, Battle.State);
        game.Tap(crate.RewardType == AirdropType.Perk ? "AirdropRewardPopup/Close" : "PopupClaimRewards/Close");
        Assert.Equal(MatchState.Playing, Battle.State);
    }

    static void ReviveAFallenHero(HeadlessGame game)
    {
        var avatar = game.FellHero();
        // The avatar's node name in the path picks this hero's own Revive button.
        game.Tap($"{avatar.Node.Name}/Revive");
        game.Tap(game.CanTap("FreeRevive") ? "FreeRevive" : "RelicRevive");
        game.RunUntil(() => !avatar.IsDead, timeout: 1);
        Assert.Contains(avatar.Node.Name, Battle.Record.revivedHeros);
    }

    static void PauseAndReadThePerks(HeadlessGame game)
    {
        game.Tap("Pause");
        game.RunFor(1);
        Assert.Equal(0, Time.Scale);
        Assert.NotEmpty(game.All<PerkIcon>());
        game.Tap("Skill");
        // Picks that summon a hero are left out. One shown description among the rest is enough,
        // since Contains asks for a single match.
        Assert.Contains(
            Battle.Record.perkCollections.Where(pick => BattleData.SummonedHero(pick.perkCodeName) is null),
            pick => game.Shows(GUIUtils.GetPerkDescription(pick.perkCodeName))
        );
        game.Back();
        game.Tap("Continue");
        Assert.Equal(MatchState.Playing, Battle.State);
    }

    /// <summary>
    /// Finds a unit by code name, so it gives the slot of the whole squad, and throws if no slot
    /// holds that name.
    /// </summary>
    static int SlotOf(UnitDefense unit) =>
        Battle.UnitCmdController.Slots.First(slot => slot.currentUnit == unit.CodeName).Id;
}
