/*
 * Drives squad orders through taps and drags on a small field, and checks the doors, crates and
 * turrets that share it. Tapping a group pauses the battle, and the next tap decides whether it
 * moves, swaps or stays, so the tests read the match state together with the squadMoved count. The
 * fixture's single Fight is built anew for each test case and disposed after it.
 */
namespace Redoubt.Game.Tests.Battle.Field;

public sealed class CommandTests : IDisposable
{
    /// <summary>
    /// Slot 7 lies at z = 9 behind a door at z = 6, so a group sent there from the near slots has
    /// to pass the door.
    /// </summary>
    readonly Fight fight = new(layOut: map =>
    {
        map.Slots.Add(new(7, new(0, 0, 9), SlotRole.Supply));
        map.Doors.Add(new(new(0, 0, 6), 0));
    });

    public void Dispose() => fight.Dispose();

    HeadlessGame Game => fight.Game;
    BattleManager Battle => fight.Battle;

    [Fact]
    public void A_tap_on_a_group_stops_the_fight_and_a_tap_on_a_slot_sends_it_there_through_the_door()
    {
        var (group, door) = (fight.Group("H_Striker"), Battle.doors.Single());

        Game.TapSlot(1);
        Assert.Equal((MatchState.Paused, 0), (Battle.State, Time.Scale));
        Assert.All(group, unit => Assert.True(unit.vfxFireRange!.IsRunning));
        Game.TapSlot(7);
        Game.RunUntil(() => door.IsOpen, timeout: 2);
        Assert.Single(Game.All<DestSlotVFX>());
        // Arrival alone is not enough: the wait also lasts until the door has closed behind the
        // group.
        Game.RunUntil(() => group.TrueForAll(unit => unit.IsStayingInSlot()) && !door.IsOpen, timeout: 4);

        Assert.Equal(group, Battle.GetGroup(7));
        Assert.Equal(
            ("", "H_Striker", 1),
            (Battle.GetSlot(1)!.currentUnit, Battle.GetSlot(7)!.currentUnit, Battle.Record.squadMoved)
        );
        Assert.Empty(Game.All<DestSlotVFX>());
        Assert.Equal([door], Battle.GetSlot(7)!.adjacentDoors);
    }

    [Fact]
    public void A_second_hero_swaps_the_same_hero_deselects_and_bare_ground_cancels()
    {
        // Three second taps are tried in turn: the same slot, bare ground, then another group's
        // slot. The ground tap raises squadMoved to 1 although the strikers stay in slot 1, which
        // is where the swap then starts.
        var (strikers, tinkers) = (fight.Group("H_Striker"), fight.Group("H_Tinker", slot: 2));

        Game.TapSlot(1);
        Game.TapSlot(1);
        Assert.Equal((MatchState.Playing, 0), (Battle.State, Battle.Record.squadMoved));
        Game.TapSlot(1);
        Game.TapGround(new(7, 0, -7));
        Assert.Equal((MatchState.Playing, 1), (Battle.State, Battle.Record.squadMoved));
        Game.TapSlot(1);
        Game.TapSlot(2);
        Game.RunUntil(() => Battle.unitDefenses.TrueForAll(unit => unit.IsStayingInSlot()), timeout: 4);

        Assert.Equal([tinkers, strikers], [Battle.GetGroup(1), Battle.GetGroup(2)]);
    }

    [Fact]
    public void A_drag_is_no_tap()
    {
        fight.Group("H_Striker");
        // The drag begins on the spot where a plain tap would select the group and pause the
        // battle, so a state of Playing shows that it was not taken for one.
        var onHero = Camera.Main!.WorldToScreen(Vector3.Zero).XY();

        Game.Drag(onHero, onHero + new Vector2(30, 0));
        Game.Step(5);

        Assert.Equal(MatchState.Playing, Battle.State);
    }

    [Fact]
    public void A_slot_whose_own_group_is_still_on_its_way_sends_the_newcomers_next_door()
    {
        var strikers = fight.Group("H_Striker");
        // The tinkers stand at slot 6 but belong to group 2, and being held still they cannot
        // arrive. Slot 2 is thus taken though it looks empty, and the strikers must end up in 4 or
        // 5.
        fight.Group("H_Tinker", slot: 6).ForEach(unit => Fight.Still(unit).SetGroup(2));

        Game.TapSlot(1);
        Game.TapSlot(2);

        Assert.Contains(strikers[0].group, new[] { 4, 5 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_a_crate_is_a_tap_on_its_slot(bool landed)
    {
        var (group, slot) = (fight.Group("H_Striker"), Battle.GetSlot(7)!);
        var crate = LoadHelper.SpawnVfx("Airdrop", slot.Node)!.Require<Airdrop>();
        crate.Initialization(AirdropType.Perk, slot);
        // At 1.1 times the drop duration the crate is down, at half of it the crate still hangs in
        // the air. The taps aim at the figure's middle, wherever that is by then.
        fight.RunFor(crate.parachuteDropDuration * (landed ? 1.1f : 0.5f));
        var figure = crate.Node.Children.Single(child => child.Name == "load");
        var middle = Space.Up * (Figures.Get("AirdropCrate").Height / 2);

        // With no group selected the tap only brings up a toast. After slot 1 is tapped, the same
        // tap sends the strikers to slot 7 and adds no further toast.
        Game.TapGround(figure.Position + middle);
        Assert.Single(Game.All<ToastMessage>());
        Game.TapSlot(1);
        Game.TapGround(figure.Position + middle);

        Assert.Equal(group, Battle.GetGroup(7));
        Assert.Equal((MatchState.Playing, 1), (Battle.State, Game.All<ToastMessage>().Count));
    }

    [Fact]
    public void A_group_that_has_stopped_fighting_walks_back_to_its_slot_without_opening_doors()
    {
        var hero = fight.Hero(slot: 4);
        // Puts the hero beyond the door while its own slot is 4, and the dummy with 1 health gives
        // it a short fight to finish there.
        hero.movement.Teleport(new(0, 0, 9));
        fight.Dummy(0, 14, hp: 1);

        // Either outcome ends the wait, so a door that opened is caught while open and not missed
        // after it has closed again.
        Game.RunUntil(() => hero.IsStayingInSlot() || Battle.doors[0].IsOpen, timeout: 8);

        Assert.False(Battle.doors[0].IsOpen);
    }

    [Fact]
    public void A_door_shows_its_damage_and_is_gone_once_it_breaks()
    {
        var door = Battle.doors.Single();
        var broken = Fight.Record<DoorDestroyedEvent>();

        door.health.ApplyDamage(360);
        Assert.Equal([false, true, false], door.doorRotateClockwise!.Children.Select(look => look.ActiveSelf));
        door.health.Heal(300);
        Assert.True(door.doorRotateClockwise.Children[0].ActiveSelf);
        // Two heavy hits in a row must still publish a single DoorDestroyedEvent.
        door.health.ApplyDamage(600);
        door.health.ApplyDamage(600);

        Assert.Single(broken);
        Assert.False(door.Node.IsActive);
    }

    [Fact]
    public void A_turret_shoots_for_its_perks_duration()
    {
        ConfigManager.perksConfig["P_Turret"] = new() { duration = 5 };
        var dummy = fight.Dummy(0, -6);
        LoadHelper.SpawnCharacter("T_Turret", Vector3.Zero)!.Require<UnitTurret>().Initialization(1, 1);

        // With a duration of 5, half a second is left here and the label reads "1"; 0.7 seconds
        // later, at 5.2, the turret must be gone.
        fight.RunFor(4.5f);
        Assert.Equal("1", Battle.turrets.Single().lbLifeTime!.Text);
        fight.RunFor(0.7f);

        Assert.Empty(Battle.turrets);
        Assert.True(Fight.Wounds(dummy) > 0);
    }
}
