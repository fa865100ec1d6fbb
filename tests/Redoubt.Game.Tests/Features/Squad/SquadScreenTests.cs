/*
 * Plays the squad page, the formation popup and the hero popup through taps on a headless game.
 * Most tests prepare a profile, follow a path of buttons and then compare the client with the
 * server, so that a prediction which differs from the server's result is caught. Failures of the
 * link are staged through the backend's Forge, which answers in the server's place, and Drop,
 * which loses replies. Both must be set after the opening taps and before the tap that sends the
 * command.
 */
using Redoubt.Game.Features.Challenges;

namespace Redoubt.Game.Tests.Features.Squad;

public sealed class SquadScreenTests
{
    [Fact]
    public void Swapping_in_a_third_hero_of_a_class_turns_the_bonus_on()
    {
        // The order of the names is the order of the positions, so H_Striker stands at index 2,
        // the place that H_Roadblock takes below.
        using var game = WithSquad("H_Ironmatriarch", "H_Breacher", "H_Striker", "H_Trailhunter", "H_Patchwork");
        game.Follow("Tabs/Squad", "formationBtn");
        Assert.True(game.Shows("Attack +0%"));

        game.Follow("PopupFormation/H_Roadblock", "PopupFormation/Position2");
        // The save button can be tapped again once the swap is over, so this wait must come before
        // the squad and the cards are looked at.
        game.RunUntil(() => game.CanTap("saveBtn"));

        Assert.Equal(2, game.Profile.GetHeroSquadIndex("H_Roadblock"));
        Assert.True(game.Shows("Attack +10%"));
        Assert.True(game.CanTap("PopupFormation/H_Striker"));
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_swap_that_the_server_never_hears_of_flies_back_and_leaves_the_cards_in_their_places()
    {
        using var game = HeadlessGame.PlayedIn();
        var before = game.Profile.GetFormationHeroIds();
        game.Follow("Tabs/Squad", "formationBtn");
        // Forge answers the swap with a definite refusal and the server's squad stays as it was.
        // Null for other names lets those requests go on to the server.
        game.Backend.Forge = request =>
            request.Name == "swapHeroesInSquad" ? """{"success": false, "definitiveFailure": true}""" : null;
        game.Follow("PopupFormation/Position0", "PopupFormation/Position1");
        game.RunUntil(() => game.CanTap("saveBtn"));

        Assert.Equal(before, game.Profile.GetFormationHeroIds());
        // A card's root has to end under the card's own node. If it stayed where the flight took
        // it, a hero would be drawn in another position than the one the profile gives.
        Assert.All(game.All<UIHeroSquadCard>(), card => Assert.True(card.root.IsWithin(card.Node)));
    }

    [Fact]
    public void An_empty_position_is_drawn_empty_and_ignores_taps()
    {
        // A heroId of 0 marks the slot as empty.
        using var game = HeadlessGame.PlayedIn(profile => profile.squadSlots[4].heroId = 0);
        game.Follow("Tabs/Squad", "Position4");
        Assert.False(game.Has<PopupHeroInfos>());
        Assert.False(game.FindAll("Position4")[0].Require<UIHeroSquadCard>().root.IsActive);

        // The recommended squad has to fill the emptied position too, which brings the count of
        // deployed heroes back to five.
        game.Follow("recommendedBtn");
        Assert.Equal(5, game.Profile.GetDeployedHeroIds().Count);
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void Levels_and_stars_raise_the_power_until_the_cap_popup_explains_itself()
    {
        using var game = WithSquad("H_Trailhunter", "H_Breacher", "H_Striker", "H_Ironmatriarch", "H_Patchwork");
        game.Edit(profile =>
        {
            // From level 19 the first upgrade reaches 20 and the second meets the cap of a hero
            // without stars. It opens the popup and leaves the level at 20, as the final
            // comparison of (20, 1) shows. The ten shards then pay for the first star.
            profile.squadSlots.ForEach(slot => slot.level = 19);
            profile.heroes.Values.ToList().ForEach(hero => hero.star = 0);
            profile.resources["Shard_Sniper"] = 10;
        });
        game.Follow("Tabs/Squad", "Position0");
        List<double> power = [game.Profile.battlePoint];

        game.Follow("upgradeBtn");
        power.Add(game.Profile.battlePoint);
        game.Follow("upgradeBtn");
        Assert.True(game.Shows("Max Lv.30"));
        game.Follow("PopupHeroLevelCap/Close", "hero_tab_stars", "starUpBtn");
        game.Settle();
        power.Add(game.Profile.battlePoint);

        Assert.Single(game.All<PopupStarUpResult>());
        Assert.True(power[0] < power[1] && power[1] < power[2]);
        Assert.Equal((20, 1), (game.Profile.squadSlots[0].level, game.Profile.heroes[1].star));
        // The slots run from 0 to 4, so index 5 is past the end and has to be refused by the
        // return value, without an exception.
        Assert.False(game.Profile.RequestUpgradeSquadSlot(5));
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_star_up_that_the_server_refuses_is_taken_back()
    {
        using var game = WithSquad("H_Trailhunter", "H_Breacher", "H_Striker", "H_Ironmatriarch", "H_Patchwork");
        game.Edit(profile => profile.resources["Shard_Sniper"] = 500);
        // Runs after the edit above, so the server alone has no shards: the client predicts the
        // star, and the server refuses it.
        game.Backend.Edit(profile => profile.resources["Shard_Sniper"] = 0);
        // Worked out before the tap, while the hero still has its old stars. The popup must show
        // this number again once the star is taken back.
        var power = (long)game.Profile.GetHeroBattlePoint(game.Profile.heroes[game.Profile.squadSlots[0].heroId], 0);
        game.Follow("Tabs/Squad", "Position0", "hero_tab_stars", "starUpBtn");

        Assert.False(game.Has<PopupStarUpResult>());
        Assert.True(game.Shows(GUIUtils.FormatMoney(power)));
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_swap_whose_reply_is_lost_ends_on_the_servers_squad()
    {
        using var game = HeadlessGame.PlayedIn();
        var second = game.Profile.squadSlots[1].heroId;
        game.Follow("Tabs/Squad", "formationBtn");

        game.ExpectError("[swapHeroesInSquad]");
        // Here the reply is lost but the server does carry out the swap. The squad must therefore
        // end swapped, not as it was before the tap, which is why the hero from position 1 is
        // looked for in position 0.
        game.Backend.Drop = request => request.Name == "swapHeroesInSquad";
        game.Follow("PopupFormation/Position0", "PopupFormation/Position1");
        // The attempts have to run out before the button comes back, so the wait is given 90
        // seconds.
        game.RunUntil(() => game.CanTap("saveBtn"), timeout: 90);

        game.AssertAgreesWithServer();
        Assert.Equal(second, game.FindAll("PopupFormation/Position0")[0].Require<UIHeroSquadCard>().data!.id);
        Assert.All(game.All<UIHeroSquadCard>(), card => Assert.True(card.root.IsWithin(card.Node)));
    }

    /// <summary>
    /// A null team stands for a mode that uses the main squad; 0 and 1 are the indexes of the arena
    /// squads for attack and defence.
    /// </summary>
    [Theory]
    [InlineData(FormationType.ExpChallenge, null)]
    [InlineData(FormationType.ArenaAttack, 0)]
    [InlineData(FormationType.ArenaDefence, 1)]
    public void A_formation_changes_the_squad_of_its_mode(FormationType mode, int? arenaTeam)
    {
        using var game = HeadlessGame.PlayedIn();
        var hero = game.Profile.GetHeroByName("H_Patchwork")!.id;

        // The popup opens with the hero already chosen, so one tap on a position places it.
        game.Open<PopupFormation>(mode, hero).Follow("PopupFormation/Position0");
        game.Settle();

        var squad = arenaTeam is { } team ? game.Profile.GetArenaSquadSlots(team) : game.Profile.squadSlots;
        Assert.Equal(hero, squad[0].heroId);
        // An arena squad is kept apart from the main one. With team 0 the hero stands in that
        // team's first slot and is still not among the deployed heroes.
        Assert.Equal(arenaTeam is null, game.Profile.GetDeployedHeroIds().Contains(hero));
        Assert.Equal(arenaTeam is null, game.Has<UIDailyTrialPanel>());
        Assert.True(game.CanTap("saveBtn"));
    }

    [Fact]
    public void A_hero_in_reserve_has_no_level_up_and_no_gear_and_browsing_wraps_to_it()
    {
        using var game = HeadlessGame.PlayedIn();
        // Going back from the first position wraps round to the end of the list, where a hero in
        // reserve stands.
        game.Follow("Tabs/Squad", "Position0", "prevBtn");
        Assert.False(game.CanTap("upgradeBtn"));
        Assert.True(game.CanTap("deployBtn"));
        game.Follow("hero_tab_gear");
        Assert.True(game.Shows(Texts.Get("DeployHeroToShowGearTxt")));
        game.AssertAgreesWithServer();

        // The same popup, reused for a hero of the summon's preview, has no tabs and must be back on the first.
        game.Follow("PopupHeroInfos/Close", "Tabs/Summon", "ratesBtn", "PopupSummonPreview/UIHeroSummonPreviewCard");
        Assert.True(game.Has<UIHeroStatsPanel>());
        Assert.False(game.CanTap("hero_tab_gear"));
    }

    [Fact]
    public void Every_hero_explains_its_battle_perk_with_its_numbers_and_lists_its_own_perks_without_a_tooltip()
    {
        using var game = HeadlessGame.PlayedIn(profile =>
        {
            profile.AddAllHeroes();
            profile.GrantHero("H_Prophet", "test");
        });
        game.Follow("Tabs/Squad", "Position0");

        // Each round ends on the next button, so as many rounds as there are heroes take the popup
        // once round the list. The perk items are fetched anew each time, because the popup then
        // shows another hero.
        for (var hero = 0; hero < game.Profile.heroes.Count; hero++)
        {
            var perks = game.All<UIHeroSkillItem>();
            game.Tap(perks[^1]);
            Assert.False(game.Has<UITooltip>());
            game.Follow("perkButton");
            Assert.True(game.Shows(GUIUtils.GetPerkDescription(ConfigHelper.GetPerkOfUnit(perks[0].heroName)!)));
            game.Follow("nextBtn");
        }
    }

    [Fact]
    public void A_trial_battle_switches_perks_on_a_hold_and_comes_back_to_the_heros_popup()
    {
        using var game = HeadlessGame.PlayedIn();
        // Kept from before the battle, to prove that the popup which opens afterwards belongs to
        // the same hero.
        var hero = game.Profile.heroes[game.Profile.squadSlots[1].heroId];
        game.Follow("Tabs/Squad", "Position1", "trialBtn");
        game.RunUntil(() => BattleManager.Instance is not null);
        new BattlePlayer(game).PlayUntil(() => game.CanTap(nameof(UIHeroSkillItem)));
        var perks = game.All<UIHeroSkillItem>();
        Assert.Equal([perks[0].perkName], ActivePerks());

        // A tap explains the perk, while a hold of 0.7 seconds makes it the active one. The
        // earlier perk must go off, hence the comparison with a list of one.
        game.Tap(perks[1]);
        Assert.True(game.Shows(GUIUtils.GetPerkDescription(perks[1].perkName)));
        game.HoldAt(perks[2].Rect.World.Center, 0.7f);
        Assert.Equal([perks[2].perkName], ActivePerks());

        BattleManager.Instance!.ClearBattle(0);
        game.RunUntil(() => game.Has<PopupHeroInfos>());
        Assert.True(game.Shows($"#{hero.id} - "));

        // Reads the units on the field each time it is called, so the same query serves before and
        // after the hold. It assumes that a unit has each of the listed perks; a missing one would
        // throw.
        IEnumerable<string> ActivePerks() =>
            perks
                .Select(item => item.perkName)
                .Where(perk => game.All<UnitDefense>().Exists(unit => unit.FindPerk(perk)!.isSkillsActive));
    }

    /// <summary>
    /// Gives each name the slot of its place in the list: two names "a" and "b" become slot 0 with
    /// a's id and slot 1 with b's. The profile must already own each hero, as a name that is not
    /// found throws here.
    /// </summary>
    static HeadlessGame WithSquad(params string[] heroes) =>
        HeadlessGame.PlayedIn(profile =>
            profile.TryAssignHeroes(
                heroes.Index().ToDictionary(at => at.Index, at => profile.GetHeroByName(at.Item)!.id)
            )
        );
}
