/*
 * Plays the arena through its screens, tapping and dragging by name in a headless game and then
 * reading the popups, the profile and the backend. InTheArena brings a new game to the hub and on
 * through a list of taps; the caller owns the game and disposes it. Failures are staged by making
 * the backend drop, hold or forge replies to named requests, with expected errors announced
 * beforehand. Battles run in simulated time, so waits carry generous timeouts, and the static
 * Time, UIManager and BattleManager show the state of the running game.
 */
using Redoubt.Harness;

namespace Redoubt.Game.Tests.Features.Arena;

public sealed class ArenaScreenTests
{
    static HeadlessGame InTheArena(params string[] taps)
    {
        var game = HeadlessGame.PlayedIn();
        game.Tap("Arena");
        game.RunUntil(() => game.Shows("Bronze League"));
        // A second of running after each tap gives the popup it opens time to appear before the
        // next name is looked up.
        foreach (var name in taps)
        {
            game.Tap(name);
            game.RunFor(1);
        }

        return game;
    }

    /// <summary>
    /// Maps each cell of a squad to the hero in it. ToDictionary throws if two slots claim the same
    /// cell, so a squad with overlapping heroes fails here.
    /// </summary>
    static Dictionary<int, long> Cells(List<SquadSlotData>? squad) =>
        squad!.ToDictionary(slot => slot.defenseSlot, slot => slot.heroId);

    [Fact]
    public void A_defence_arranged_by_drag_and_by_taps_reaches_the_server_when_saved()
    {
        using var game = InTheArena("arena_btn_defence");
        var grid = game.The<UIArenaSquadGrid>();
        var before = Cells(grid.GetSquadSlots());
        // The occupied cells are sorted to give the steps below a fixed order, and the target is
        // the highest empty cell of the nine.
        var (taken, free) = (before.Keys.Order().ToArray(), Enumerable.Range(1, 9).Except(before.Keys).Max());

        game.Drag(grid.Cell(taken[0]), grid.Cell(free));
        game.RunFor(0.3f);
        // This drop lands outside the grid, so the hero must return to its cell.
        game.Drag(grid.Cell(taken[3]).Rect.World.Center, new Vector2(540, 100));
        // Tapping two occupied cells one after the other swaps their heroes.
        game.Tap(grid.Cell(taken[1]));
        game.Tap(grid.Cell(taken[2]));
        // Arranging is local; nothing may be sent before the save button is tapped.
        Assert.Empty(game.Backend.Calls("saveArenaSlots"));

        game.Tap("arena_btn_save");
        Assert.True(game.Shows(Texts.Get("arena_defence_saved_msg")));
        game.Settle();
        Assert.False(game.IsOpen<PopupArenaFormation>());
        var saved = Cells(game.Backend.Profile.arena.defSlots);
        // The first hero has moved to the free cell, the second and third have changed places, and
        // the fourth is where it was.
        Assert.Equal(
            (before[taken[0]], before[taken[1]], before[taken[2]], before[taken[3]]),
            (saved[free], saved[taken[2]], saved[taken[1]], saved[taken[3]])
        );
        Assert.Empty(game.FindAll("arena_btn_defence/Badge"));
    }

    [Fact]
    public void The_preview_lets_only_the_own_grid_be_changed_and_asks_once_for_a_double_tap()
    {
        using var game = InTheArena("arena_btn_attack");
        // Replies are held so that the second tap falls while the first request is still waiting
        // for its answer.
        game.Backend.HoldReplies();
        game.Tap("arena_btn_fight");
        game.Tap("arena_btn_fight");
        game.Backend.ReleaseReplies();
        game.RunFor(1);
        Assert.Single(game.Backend.Calls("previewArenaOpponent"));

        foreach (var grid in game.All<UIArenaSquadGrid>())
        {
            var before = Cells(grid.GetSquadSlots());
            // A drag to an empty cell shows as that cell being filled, which may happen in the
            // grid named Attack and not in the opponent's.
            var free = Enumerable.Range(1, 9).Except(before.Keys).Max();
            game.Drag(grid.Cell(before.Keys.Min()), grid.Cell(free));
            Assert.Equal(grid.Node.Name == "Attack", Cells(grid.GetSquadSlots()).ContainsKey(free));
        }
    }

    [Fact]
    public void A_match_is_introduced_round_by_round_and_ends_in_the_hub_with_its_trophies_and_its_log()
    {
        using var game = InTheArena("arena_btn_attack", "arena_btn_fight");
        var trophies = game.Profile.arena.ownUser!.trophy;
        game.Tap("arena_btn_battle");
        game.RunUntil(() => game.Shows("Round 1"));
        // Both teams receive perkPerRound perks, so round one shows 2 times that number. The first
        // round's perks stay on, which makes it 4 times in round two.
        game.RunUntil(() => game.All<UIArenaPerkIcon>().Count == 2 * ConfigManager.pvpConfig.perkPerRound);
        game.RunUntil(() => game.Shows("Round 2"), timeout: 180);
        // A finished round gives one point to one side, so the sum is 1 whoever won.
        Assert.Equal(1, game.Profile.battle!.pvp!.scores.Sum());
        game.RunUntil(() => game.All<UIArenaPerkIcon>().Count == 4 * ConfigManager.pvpConfig.perkPerRound);

        game.RunUntil(() => game.All<UIPvpArenaResultItem>().Count > 0, timeout: 360);
        // The match is held in a local before leaving for the hub, because its names and result
        // are needed after the battle is over.
        var match = game.Profile.battle.pvp;
        var change = ConfigManager.pvpConfig.GetTroppyRewardByDeltaRank(match.opponentIdx, match.IsWin());
        game.Tap("Home");
        game.RunUntilOpen<PopupPvP>();
        game.Settle();
        Assert.Equal(trophies + change, game.Profile.arena.ownUser.trophy);

        game.Tap("arena_btn_logs");
        game.Tap("arena_chart");
        game.RunUntilOpen<PopupArenaBattleStatistic>();
        // The format writes the sign explicitly: a gain of 12 is shown as +12 and a loss of 12 as
        // -12.
        Assert.True(game.Shows(match.users[ArenaTeam.Defence].name) && game.Shows($"{change:+0;-0}"));
        Assert.Equal(10, game.All<UIArenaHeroStats>().Count);
        Assert.Contains(game.The<UIArenaTeamStats>().Node.GetAllInChildren<Bar>(), bar => bar.Value == 1);
    }

    [Fact]
    public void A_hub_whose_replies_leave_out_the_season_the_group_and_the_lists_still_opens_everything()
    {
        // The hub is closed again so that opening it below asks the server anew and receives the
        // forged replies.
        using var game = InTheArena("Close");
        var stranger = game.Profile.arena.opponents![0];
        // The forged replies report success but leave out most of the data, and one opponent id
        // belongs to nobody. Requests not named here give null and are not forged. Three dollar
        // signs make triple braces the placeholder, so the JSON braces stay literal.
        game.Backend.Forge = request =>
            request.Name switch
            {
                "getArenaInfo" or "refreshArenaOpponents" => $$$"""
                    {"success": true, "gameData": {"arena": {"opponents": ["{{{stranger}}}", "nobody"] } } }
                    """,
                "previewArenaOpponent" or "getArenaBattleLogs" or "viewArenaBattleLog" => """{"success": true}""",
                _ => null,
            };
        foreach (
            var button in (string[])["arena_btn_rewards", "arena_btn_logs", "arena_btn_defence", "arena_btn_attack"]
        )
        {
            game.Tap("Arena");
            game.RunFor(1);
            game.Tap(button);
            game.RunFor(1);
            // The fight button belongs to the attack screen, so the other rounds of the loop skip
            // it.
            if (game.CanTap("arena_btn_fight"))
                game.Tap("arena_btn_fight");
            game.RunFor(1);
            Assert.True(game.IsOpen<PopupPvP>());
            // Clearing the popups returns to the home screen, where the next round looks for the
            // Arena button.
            UIManager.instance.ClearAllPopups();
        }

        // Without this check the test could pass even if the screens had never asked for the
        // forged replies.
        Assert.All(
            (string[])["getArenaInfo", "getArenaBattleLogs", "previewArenaOpponent"],
            name => Assert.NotEmpty(game.Backend.Calls(name))
        );
    }

    [Fact]
    public void A_season_skipped_to_its_end_by_the_developer_tools_rolls_over_pays_and_opens_the_next()
    {
        using var game = HeadlessGame.PlayedIn(options: HeadlessGame.QuickOptions with { IsDeveloper = true });
        game.Tap("Arena");
        game.RunUntil(() => game.Shows("Bronze League"));
        // The old season is kept for its end time and its id. The comparison of ids at the end
        // relies on the profile getting a new season object, not having this one altered.
        var (season, gems) = (game.Profile.arena.season!, game.Profile.resources.Get("Gem"));
        // Days are skipped one at a time until the clock reaches the season's end.
        while (GameData.Now < season.endAt)
        {
            game.TapThrough("cheat_open", "cheat_day");
            game.Settle();
            // Each new day greets the player; the hub stays open beneath.
            while (UIManager.instance.activedPopups[^1] is not (PopupPvP or PopupArenaReward))
                game.Back();
        }

        // The hub that stood open across the end asks for the new season by itself.
        game.RunUntilOpen<PopupArenaReward>();
        game.Tap("btn_claim");
        game.Settle();
        Assert.True(game.Profile.resources.Get("Gem") > gems);
        // The claim must both pay and move the hub on to a later season.
        Assert.True(game.Profile.arena.season!.seasonId > season.seasonId);
        while (UIManager.instance.activedPopups[^1] is not PopupPvP)
            game.Back();
        Assert.True(game.CanTap("arena_btn_attack"));
        Assert.False(game.Shows("00m 00s"));
    }

    /// <summary>The banner, and the whole face-off, come once the curtain has lifted.</summary>
    [Fact]
    public void Each_round_is_introduced_and_its_face_off_counted_once_the_loading_curtain_has_lifted()
    {
        // Length of the face-off in seconds, also used as the limit for the banner to appear.
        const float FaceOff = 5;
        using var game = InTheArena("arena_btn_attack", "arena_btn_fight");
        game.Tap("arena_btn_battle");
        foreach (var round in (string[])["Round 1", "Round 2"])
        {
            // The long limit covers the whole first round, which has to be fought out before the
            // curtain falls for the second.
            game.RunUntil(() => SceneLoader.loading, timeout: 180);
            game.RunUntil(() => !SceneLoader.loading, timeout: 30);
            // Real time is measured because game time stands still while the scale is 0 during the
            // face-off.
            var lifted = Time.RealNow;
            game.RunUntil(() => game.Shows(round), timeout: FaceOff);
            Assert.False(SceneLoader.loading);

            // The stop has to be seen first. Waiting straight away for a scale above 0 could
            // succeed before the face-off had begun.
            game.RunUntil(() => Time.Scale == 0, timeout: FaceOff);
            game.RunUntil(() => Time.Scale > 0, timeout: 2 * FaceOff);
            // A margin of 0.15 seconds allows for the frames between an event and the poll that
            // sees it.
            Assert.True(
                Time.RealNow - lifted >= FaceOff - 0.15,
                $"{round}: fought {Time.RealNow - lifted:F2} s after the curtain"
            );
        }
    }

    [Fact]
    public void A_device_clock_run_past_the_seasons_end_is_set_right_by_the_backend()
    {
        using var game = InTheArena();
        var season = game.Profile.arena.season!;
        // The offset takes the device to one hour past the end: with two days left it grows by
        // 172800 + 3600 seconds.
        game.Profile.timeOffset += (season.endAt - GameData.Now).TotalSeconds + 3600;
        game.RunFor(1);
        game.Settle();

        Assert.True(GameData.Now < season.lockAt);
        Assert.True(GameData.Now < season.lockAt);
        Assert.False(game.Shows("00m 00s"));
    }

    [Fact]
    public void The_statistics_of_a_lost_match_are_titled_as_a_defeat()
    {
        using var game = InTheArena("arena_btn_attack", "arena_btn_fight", "arena_btn_battle");
        // Waits until the defenders are on the field, so that there is a battle to pause and
        // leave.
        game.RunUntil(() => BattleManager.Instance is { unitDefenses.Count: > 0 });
        game.Tap("Pause");
        game.Tap("Retreat");
        game.RunUntilOpen<DefeatPopup>(timeout: 60);
        game.RunFor(1);

        game.Tap("Statistics");
        game.RunUntilOpen<BattleStatsPopup>();
        // Both titles are checked, so a popup showing the two together would fail as well.
        Assert.True(game.Shows(Texts.Get("defeat_title")));
        Assert.False(game.Shows(Texts.Get("victory_title")));
    }

    [Fact]
    public void A_retreat_that_the_server_never_hears_of_still_ends_the_match_in_the_hub()
    {
        using var game = InTheArena("arena_btn_attack", "arena_btn_fight", "arena_btn_battle");
        game.RunUntil(() => BattleManager.Instance is { unitDefenses.Count: > 0 });
        // The trophies are read before the retreat, as the hub refreshes the player's entry
        // afterwards.
        var trophies = game.Profile.arena.ownUser!.trophy;
        game.ExpectError("submitBattleResult");
        game.Backend.Offline = request => request.Name == "submitBattleResult";
        game.Tap("Pause");
        game.Tap("Retreat");

        game.RunUntil(() => game.Shows(Texts.Get("battle_result_sync_failed_msg")), timeout: 60);
        // The backend is reachable again once the failure has been shown, so the hub can load. The
        // defeat must still cost trophies, although the submission failed.
        game.Backend.Offline = null;
        game.RunUntilOpen<PopupPvP>();
        game.Settle();
        Assert.Null(game.Profile.battle);
        Assert.Empty(game.All<DefeatPopup>());
        Assert.True(game.Profile.arena.ownUser!.trophy < trophies);
    }

    [Fact]
    public void A_pause_during_the_face_off_keeps_the_round_stopped_when_the_face_off_ends()
    {
        using var game = InTheArena("arena_btn_attack", "arena_btn_fight", "arena_btn_battle");
        game.RunUntil(() => BattleManager.Instance is { unitDefenses.Count: > 0 });
        game.Tap("Pause");
        // Six seconds outlast the five of the face-off, whose end would otherwise set the time
        // scale back to 1 behind the open pause menu.
        game.RunFor(6);

        Assert.True(game.IsOpen<PausePopup>());
        Assert.Equal(0, Time.Scale);
        game.Tap("Continue");
        game.RunFor(1);
        // Continuing after the face-off has run out must lead straight into play at normal speed.
        Assert.Equal((MatchState.Playing, 1f), (BattleManager.Instance!.State, Time.Scale));
    }

    [Fact]
    public void Squads_that_heal_whatever_they_lose_are_worn_down_in_overtime()
    {
        using var game = InTheArena("arena_btn_attack", "arena_btn_fight", "arena_btn_battle");
        game.RunUntil(() => BattleManager.Instance is { State: MatchState.Playing, unitDefenses.Count: > 0 });
        var (round, isTold) = (BattleManager.Instance!, false);
        // The condition is polled as the game runs, so it also serves to heal the units each time.
        // Normal damage is undone again and again, and the round can end only through what
        // overtime adds.
        game.RunUntil(
            () =>
            {
                foreach (var unit in round.unitDefenses)
                    unit.health.Heal(unit.health.hpMax);
                // The message may have gone by the time the round ends, so a single sighting is
                // remembered.
                isTold |= round.IsOvertime && game.Shows(Texts.Get("arena_overtime_msg"));
                return round.State == MatchState.Finished;
            },
            timeout: 300
        );

        Assert.True(isTold);
        // The bounds refer to the battle's own clock, while the timeout of 300 covers the whole
        // wait.
        Assert.InRange(round.battleTime, 60, 90);
    }

    /// <summary>
    /// The attack fails for one of two reasons: the request does not arrive, or the player's
    /// tickets are all spent. In both cases the preview must be usable again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_attack_that_does_not_start_leaves_the_preview_usable(bool isOffline)
    {
        using var game = InTheArena("arena_btn_attack", "arena_btn_fight");
        game.ExpectError("attackArenaOpponent");
        game.Tap("arena_btn_battle");
        if (isOffline)
            game.Backend.Offline = request => request.Name == "attackArenaOpponent";
        else
            game.Edit(profile =>
                profile.resources.Spend(ResourcesData.ArenaTicket, profile.resources.Get(ResourcesData.ArenaTicket))
            );

        // The timeout message belongs to the offline case; with no tickets left there is no such
        // text to wait for.
        if (isOffline)
            game.RunUntil(() => game.Shows(Texts.Get("request_timeout_msg")), timeout: 60);

        // An open loading popup would cover the button, so its closing is awaited before the
        // button is tested.
        game.RunUntil(() => !game.IsOpen<PopupLoading>());
        Assert.True(game.CanTap("arena_btn_battle"));
    }

    [Fact]
    public void A_week_later_the_season_pays_once_and_a_failed_claim_can_be_tried_again()
    {
        using var game = InTheArena("Close");
        game.Skip(TimeSpan.FromDays(7));
        game.RunFor(2);
        // Popups that the new week brings up are cleared so that the Arena button can be reached.
        UIManager.instance.ClearAllPopups();
        // Gems are read from the backend, so the increase proves that the server paid and not
        // merely that the client showed it.
        var gems = game.Backend.Profile.resources.Get(ResourcesData.Gem);
        game.ExpectError("claimArenaResultRewards");
        game.Backend.Offline = request => request.Name == "claimArenaResultRewards";
        game.Tap("Arena");
        // The path names the popup as well as the button, which keeps the tap from finding a claim
        // button elsewhere.
        game.Tap("PopupArenaReward/btn_claim");
        game.RunUntil(() => game.Shows(Texts.Get("request_timeout_msg")), timeout: 60);

        game.Backend.Offline = null;
        // The failed claim must leave the reward open: entering the arena again has to offer the
        // same button.
        UIManager.instance.ClearAllPopups();
        game.Tap("Arena");
        game.Tap("PopupArenaReward/btn_claim");
        game.Settle();
        Assert.True(game.Backend.Profile.resources.Get(ResourcesData.Gem) > gems);

        UIManager.instance.ClearAllPopups();
        game.Tap("Arena");
        game.Tap("arena_btn_rewards");
        // After the successful claim the rewards can still be viewed, but without a button to
        // claim them a second time.
        Assert.Empty(game.FindAll("PopupArenaReward/btn_claim"));
    }
}
