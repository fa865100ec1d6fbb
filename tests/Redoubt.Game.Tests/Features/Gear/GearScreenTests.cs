/*
 * Covers equipping, upgrading and salvaging gear through the squad and gear screens. Tests follow
 * the buttons a player would use, then compare the device's profile with the server's. Two of them
 * tamper with the backend, forging a failed reply or dropping one, to see that the screens
 * recover. Gear level belongs to the squad slot and not to the piece, so levels are read through
 * GetGearSlot.
 */
using Redoubt.Game.Tests.Features.Squad;

namespace Redoubt.Game.Tests.Features.Gear;

public sealed class GearScreenTests
{
    [Fact]
    public void Gear_that_is_equipped_and_upgraded_goes_into_the_next_battle()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.squadSlots.ForEach(slot => slot.level = 16));
        var hero = game.Profile.heroes[game.Profile.squadSlots[1].heroId];
        // Collects three readings: with the slot as found, after the exchange and after the
        // upgrade. Each must be higher than the one before.
        List<float> damage = [Damage()];

        game.Follow("Tabs/Squad", "Position1", "hero_tab_gear", "SlotWeapon", "exchangeBtn");
        damage.Add(Damage());
        game.Follow("equipGearBtn", "upgradeGearBtn", "PopupUpgradeGear/upgradeBtn");
        damage.Add(Damage());

        Assert.True(damage[0] < damage[1] && damage[1] < damage[2]);
        Assert.Equal(2, game.Profile.GetGearSlot(1, GearSlotType.Weapon).level);
        game.AssertAgreesWithServer();

        // Closes the gear popups before leaving for the battle.
        UIManager.instance.ClearAllPopups();
        GameManager.Instance.LoadTrialBattle(hero.name);
        game.RunUntil(() => game.Has<UnitDefense>(), timeout: 30);
        // The stats worked out from the profile must equal those of the unit that was really
        // placed in the battle.
        Assert.Equal(Damage(), game.All<UnitDefense>()[0].defaultWeapons[0].baseStats.damage);

        // Builds the stats anew on each call, so every reading reflects the gear of that moment.
        float Damage() =>
            UnitStatBuilder
                .BuildWeaponStats(hero.name, game.Profile.GetHeroLevel(hero.id), hero.star, game.Profile)
                .damage;
    }

    [Fact]
    public void An_upgrade_whose_reply_is_lost_leaves_its_button_alive()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Follow("Tabs/Squad", "Position0", "hero_tab_gear", "upgradeGearBtn");
        // Only the upgrade call gets the forged failure; null leaves other requests to the
        // backend.
        game.Backend.Forge = request => request.Name == "upgradeGearSlot" ? """{"success": false}""" : null;
        game.Follow("PopupUpgradeGear/upgradeBtn");
        game.AssertAgreesWithServer();

        game.Backend.Forge = null;
        game.Follow("PopupUpgradeGear/upgradeBtn");
        // Level 2 and not 3: the failed attempt must not count, and the second tap must still
        // work.
        Assert.Equal(2, game.Backend.Profile.GetGearSlot(0, GearSlotType.Weapon).level);
    }

    [Fact]
    public void Salvage_takes_what_is_ticked_on_the_screen_and_nothing_else()
    {
        using var game = HeadlessGame.PlayedIn();
        // Best rating first. The order matters below, where spare[0] is equipped and the first
        // cell left is expected to be spare[1].
        var spare = game
            .Profile.GetFreeGears()
            .FindAll(gear => gear.CanSalvage())
            .OrderByDescending(gear => gear.rating)
            .ToList();
        var salvage = UIManager.instance.CreatePopup<PopupSalvageGear>(0L);
        game.Follow("selectAllBtn");

        // The list is refilled, and shorter: the selection goes, and the spare cell stays out of the next one.
        game.Profile.TryExchangeGear(1, spare[0].Config.Type, spare[0].ID);
        game.Edit(profile => profile.TryExchangeGear(1, spare[0].Config.Type, spare[0].ID));
        // Nothing was salvaged here; the notice is raised by hand to make the open list refill.
        game.Profile.NoticeGearsSalvaged();
        Assert.True(game.Shows(Texts.Get("gear_salvage_none")));
        game.Follow("salvageBtn");
        // With the selection gone, the salvage button must not send a request.
        Assert.Empty(game.Backend.Calls("salvageGears"));

        game.Follow("selectAllBtn");
        Assert.False(game.Shows(Texts.Get("gear_salvage_none")));
        // Everything was just selected, so this tap takes the tick off the first cell and spares
        // that piece.
        game.Tap(salvage.Node.GetInChildren<GearList>()!.Cells[0]);
        game.RunFor(0.3f);
        game.Follow("salvageBtn");

        // Two pieces survive: spare[0], because it is equipped, and spare[1], because it was
        // unticked. Of five spares, the other three are gone.
        Assert.Equal(
            spare.Take(2).Select(gear => gear.ID),
            spare.Select(gear => gear.ID).Where(id => game.Profile.GetGearByID(id) is not null)
        );
        Assert.True(game.Has<PopupClaimRewards>());
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void Gear_that_was_salvaged_without_a_reply_leaves_every_list()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Follow("Gear", "PopupAllGears/UIGearItem", "salvageBtn", "selectAllBtn");

        // Has to be announced before the reply is lost, as the failed call is expected to log this
        // error.
        game.ExpectError("[salvageGears]");
        game.Backend.Drop = request => request.Name == "salvageGears";
        game.Follow("PopupSalvageGear/salvageBtn");
        // Waits long, since the device has no reply to go by and must find out some other way that
        // the gear is gone.
        game.RunUntil(() => !game.Profile.HasFreeGear(), timeout: 90);

        Assert.False(game.Has<PopupGearDetails>() || game.Has<UIGearItem>());
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_spare_gears_equip_button_leads_to_a_hero_who_lacks_one()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Follow("Gear", "PopupAllGears/UIGearItem");
        // Looks the piece up through the open popup, so the test does not depend on which gear the
        // list shows first.
        var slot = game.Profile.GetGearByID(game.The<PopupGearDetails>().Node.GetInChildren<UIGearItem>()!.gearID)!;
        Assert.Contains(game.All<Label>(), label => label.Text == Texts.Get($"gear_slot_{slot.Config.Type}"));
        Assert.True(game.Shows("Lv.1") && game.Shows("Lv.2"), "the stats do not say which levels they compare");
        game.Follow("equipBtn");

        Assert.True(game.CanTap("equipGearBtn"));
        // The equip button must lead to the hero in slot 1, who has none of this type.
        Assert.True(game.Shows($"#{game.Profile.squadSlots[1].heroId} - "));
    }
}
