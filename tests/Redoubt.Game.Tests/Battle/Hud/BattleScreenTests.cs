/*
 * Checks what the battle screen shows: speed button, wave track, banners, new enemy cards,
 * offscreen markers, health bars and the objective panel. Each test starts a battle with
 * BattleSetUp.Quiet, which holds the chapter's own enemies back, then causes one change by a tap,
 * an event, a direct call or a placed enemy. It runs some frames so that the screen can catch up,
 * and reads the result from the nodes and their texts. Static state such as BattleManager.Instance
 * and BattleScreen.Instance belongs to the battle that the test has just started.
 */
namespace Redoubt.Game.Tests.Battle.Hud;

public sealed class BattleScreenTests
{
    static BattleManager Battle => BattleManager.Instance!;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 1.5f)]
    public void Double_speed_works_once_it_is_unlocked_and_outlasts_a_pause(int chapter, float speed)
    {
        using var game = BattleSetUp.Quiet(chapter);

        game.Tap("Speed");
        // The locked message must show exactly when the speed stays at 1, so the unlocked case
        // also proves that no message appears.
        Assert.Equal(speed == 1, game.Shows(GUIUtils.GetFeatureLockedMessage(FeatureType.X2Speed)));
        game.Tap("Pause");
        game.Tap("Continue");

        Assert.Equal(speed, Time.Scale);
    }

    [Fact]
    public void Summons_count_towards_the_enemies_left()
    {
        using var game = BattleSetUp.Quiet();
        // Read before the summon, as the base for both counts. With 8 enemies in the wave, the
        // summon makes it 9/9 and its death 8/9: the total keeps the summon.
        var wave = game.The<WaveTrack>().EnemyRemaining;

        var summoned = Summons.Raise("Z_Walker", new(20, 0, 20), 1)!;
        Assert.True(game.Shows($"{wave + 1}/{wave + 1}"));
        summoned.health.ApplyDamage(1e6f);

        Assert.True(game.Shows($"{wave}/{wave + 1}"));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "hud_next_wave")]
    [InlineData(10, "BossComing")]
    public void Later_waves_are_announced(int wave, string? banner)
    {
        using var game = BattleSetUp.Quiet();

        Bus.Publish(new WaveStartEvent(wave, -1, 0.5f));
        game.RunFor(1);

        Assert.True(game.Shows($"{wave}/10"));
        // Find gives the first key whose text is on screen, or null if neither is. The boss wave
        // therefore also proves that the ordinary banner is absent, and wave 1 that there is none
        // at all.
        Assert.Equal(banner, Array.Find(["hud_next_wave", "BossComing"], key => game.Shows(Texts.Get(key))));
    }

    [Fact]
    public void A_wave_banner_steps_aside_for_the_level_up_cards_and_shows_whole_after_them()
    {
        using var game = BattleSetUp.Quiet();
        var banner = Texts.Get("hud_next_wave");
        Bus.Publish(new WaveStartEvent(2, -1, 0.5f));
        game.RunFor(0.7f);
        Assert.True(game.Shows(banner));

        // The cards open while the banner is still showing, so it has to hide and then return once
        // a card is picked.
        game.LevelUp();
        game.RunFor(0.5f);
        Assert.False(game.Shows(banner), "the banner runs into the cards' title");
        game.PickCard();
        game.RunFor(0.5f);
        Assert.True(game.Shows(banner));
    }

    [Fact]
    public void Every_wave_with_an_elite_has_a_mark_the_last_one_too_and_a_mark_is_ticked_once_its_wave_is_past()
    {
        using var game = BattleSetUp.Quiet();
        var track = game.The<WaveTrack>();
        WaveConfig[] walkers = [new() { codeName = "Z_Walker" }];
        WaveConfig[] elites = [new() { codeName = "Z_Walker" }, new() { codeName = "Z_Lesser_Brute" }];
        track.Lay(
            new()
            {
                waves =
                {
                    ["1"] = [.. elites],
                    ["2"] = [.. walkers],
                    ["3"] = [.. elites],
                },
            }
        );
        // The boss's own tick comes last.
        var ticks = track.Node.GetAllInChildren<IconBossKilled>(includeInactive: true)[..^1];

        // Only waves 1 and 3 hold an elite, so two ticks remain. At wave 2 the first is past and
        // ticked. At wave 3 the second stays off, because its wave is still running.
        track.ShowWave(2);
        Assert.Equal([true, false], ticks.Select(tick => tick.Node.ActiveSelf));
        track.ShowWave(3);
        Assert.Equal([true, false], ticks.Select(tick => tick.Node.ActiveSelf));
    }

    [Fact]
    public void A_new_enemy_is_introduced_once_and_a_known_one_never()
    {
        using var game = BattleSetUp.Quiet(setUp: profile => profile.MeetEnemy("Z_Runner"));

        // Z_Brute is asked for twice and must be recorded once. Z_Runner was met in the profile
        // beforehand and must not be recorded.
        foreach (var enemy in new[] { "Z_Brute", "Z_Brute", "Z_Runner" })
            BattleScreen.Instance!.ShowNewEnemyIndicator(enemy, 0);
        game.RunFor(0.5f);

        Assert.Equal(["Z_Brute"], Battle.Record.zUnlocked);
        Assert.True(game.Shows(Texts.Get("Z_Brute_Desc")));
    }

    [Fact]
    public void Every_kind_of_enemy_has_a_card_whose_name_and_description_stand_apart_and_fit()
    {
        using var game = BattleSetUp.Quiet();
        game.Draws = true;
        // Fetched with inactive nodes included, because the card is hidden until an enemy is
        // introduced.
        var card = game.The<BattleScreen>().Node.GetInChildren<NewEnemyIndicator>(includeInactive: true)!;
        List<string> faults = [];
        foreach (
            var kind in ConfigManager.unitsConfig.Keys.Where(key => key.StartsWith("Z_", StringComparison.Ordinal))
        )
        {
            BattleScreen.Instance!.ShowNewEnemyIndicator(kind, 0);
            game.RunFor(1);
            Assert.Equal(kind, card.Showing);
            // Faults are gathered over all kinds and asserted after the loop, so one run lists
            // every card that reads badly.
            faults.AddRange(Legibility.Faults().Where(fault => fault.Contains(nameof(NewEnemyIndicator))));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void A_new_enemy_card_stands_clear_of_the_markers_at_both_sides_of_the_screen()
    {
        using var game = BattleSetUp.Quiet();
        BattleScreen.Instance!.ShowNewEnemyIndicator("Z_Brute", 0);
        game.RunFor(2);
        var card = game.The<NewEnemyIndicator>().Rect.World;

        // Tries a pin at the leftmost and rightmost marker positions, at the card's own height,
        // where the two would be most likely to meet.
        foreach (var side in (float[])[OffscreenMarker.Clear.Min.X, OffscreenMarker.Clear.Max.X])
        {
            var pin = Area.Around(new(Canvas.Center.X + side, card.Center.Y), new(OffscreenMarker.PinSize));
            Assert.False(card.Overlaps(pin), $"A pin at {pin} lies over the card at {card}.");
        }
    }

    [Fact]
    public void A_new_enemy_card_steps_aside_for_a_popup_and_comes_back_after_it()
    {
        using var game = BattleSetUp.Quiet();
        var card = game.The<BattleScreen>().Node.GetInChildren<NewEnemyIndicator>(includeInactive: true)!;
        BattleScreen.Instance!.ShowNewEnemyIndicator("Z_Brute", 0);
        game.RunFor(0.5f);
        Assert.Equal("Z_Brute", card.Showing);

        game.LevelUp();
        game.RunFor(0.5f);
        Assert.Null(card.Showing);

        game.PickCard();
        game.RunFor(0.5f);
        Assert.Equal("Z_Brute", card.Showing);
    }

    [Fact]
    public void Enemies_out_of_view_share_a_marker_with_their_neighbours_of_the_same_kind()
    {
        using var game = BattleSetUp.Quiet();
        game.RunFor(2);

        // Positions are screen points that GroundAt turns into places on the ground. The walkers
        // share a marker, the runner between them gets its own because its kind differs, and the
        // brute in mid-screen gets none.
        foreach (
            var (kind, x, y) in new[]
            {
                ("Z_Walker", 1200, 900),
                ("Z_Walker", 1200, 1050),
                ("Z_Runner", 1200, 1000),
                ("Z_Brute", 540, 960),
            }
        )
            Fight.Still(ZombieSpawner.Place(kind, 1, Vector3.Zero)!).Node.Position = Camera.Main!.GroundAt(new(x, y));
        game.Step();

        var markers = game.All<OffscreenMarker>();
        Assert.Equal(["x2", ""], markers.Select(marker => marker.Node.GetInChildren<Label>()!.Text));
        // The walkers' mean height is (900 + 1050) / 2 = 975, which is 15 past the middle at 960.
        // Sideways the marker is held at 510, although the walkers stand further out.
        Assert.InRange(Vector2.Distance(new(510, 15), markers[0].Rect.AnchoredPosition), 0, 2);
    }

    [Fact]
    public void Markers_crowding_one_side_stand_apart_off_the_wave_track_and_each_count_reads_alone()
    {
        using var game = BattleSetUp.Quiet();
        game.Draws = true;
        game.RunFor(2);
        string[] kinds = ["Z_Walker", "Z_Runner", "Z_Brute", "Z_Spitter", "Z_Boomer", "Z_Charger", "Z_Miner", "Z_Red"];
        // The first six kinds stand at heights 200 to 750 in steps of 110. The last two are
        // shifted by 900, to -40 and 70, which crowds them in with the others.
        for (var i = 0; i < kinds.Length; i++)
        {
            // Each kind twice, so that every marker carries a count; the last kinds far beyond the upper left corner.
            foreach (var x in new[] { -150, -230 })
                Fight.Still(ZombieSpawner.Place(kinds[i], 1, Vector3.Zero)!).Node.Position = Camera.Main!.GroundAt(
                    new(x, 200 + 110 * i - (i > 5 ? 900 : 0))
                );
        }
        game.Step();

        // A pin is as wide as a tap, round the portrait at its middle.
        var pins = game.All<OffscreenMarker>()
            .Select(marker =>
                Area.Around(marker.Node.GetAllInChildren<Image>()[1].Rect.World.Center, new(Theme.TapSize))
            )
            .ToList();
        var track = game.The<WaveTrack>().Rect.World;
        Assert.Equal(kinds.Length, pins.Count);
        for (var i = 0; i < pins.Count; i++)
        {
            Assert.False(pins[i].Overlaps(track), $"a marker at {pins[i].Center} lies on the wave track at {track}");
            // Starting at i + 1 compares each pair once and never a pin with itself.
            for (var j = i + 1; j < pins.Count; j++)
                Assert.False(pins[i].Overlaps(pins[j]), $"markers at {pins[i].Center} and {pins[j].Center}");
        }
        Assert.DoesNotContain(Legibility.Faults(), fault => fault.Contains(nameof(OffscreenMarker)));
    }

    [Fact]
    public void Fuel_cans_out_of_view_at_the_start_of_chapter_9_each_have_a_marker()
    {
        using var game = BattleSetUp.Quiet(chapter: 9);
        game.RunFor(2);
        // Closer in, as a player who zoomed on the fort in an earlier battle.
        game.Wheel(new(540, 1200), 7);
        game.RunFor(1);

        var cans = Battle.UnitCmdController.Slots.SelectMany(slot => slot.Node.GetAllInChildren<Airdrop>()).ToList();
        var outOfView = cans.Count(can => OffscreenIndicatorHelper.IsOffScreen(can.Node.Position, Camera.Main!));
        Assert.Equal(4, cans.Count);
        // At least one can must be out of view, or the comparison of counts below would pass as 0
        // = 0 with no marker at all.
        Assert.InRange(outOfView, 1, 4);
        Assert.Equal(outOfView, game.All<OffscreenMarker>().Count(marker => marker.Kind == "icon_gas"));
    }

    [Fact]
    public void A_bar_floats_over_a_unit_only_while_it_is_hurt_and_alive()
    {
        using var game = BattleSetUp.Quiet();
        var (hero, root) = (Battle.unitDefenses[0], BattleScreen.Instance!.healthBarRoot);
        Assert.Null(root.GetInChildren<HealthBar>());

        hero.health.ApplyDamage(hero.health.hpMax / 2);
        // Short enough to catch the bar midway: the green part already shows the new health while
        // the white part is still full.
        game.RunFor(0.12f);
        var bar = root.GetInChildren<HealthBar>()!;
        // Measured from the unit's own point on the screen, so the check holds wherever the hero
        // stands.
        var above = bar.Rect.World.Center - Camera.Main!.WorldToScreen(hero.Position).XY();
        Assert.Equal((hero.health.HpPercent, 1), (bar.hpGreen, bar.hpWhite));
        Assert.True(above is { X: > -40 and < 40, Y: > 30 and < 200 }, $"{above}");

        hero.health.HealPercent(100);
        Assert.False(bar.IsRunning);
        // The hero is hurt again before the killing blow, so that death has a bar to remove. No
        // frame runs before the count, so the removal must be immediate.
        hero.health.ApplyDamage(1);
        hero.health.ApplyDamage(1e6f);
        Assert.Equal(0, root.ChildCount);
    }

    [Fact]
    public void A_unit_that_revives_gets_its_bar_back()
    {
        using var game = BattleSetUp.Quiet();
        var health = Battle.unitDefenses[0].health;
        // Allows the revival at 40 percent health, which the returned bar must show as 0.4.
        health.OnReviveCheck += _ => new() { allow = true, newHpPercent = 40 };

        health.ApplyDamage(1e6f);
        game.RunUntil(() => !health.IsDead);

        Assert.Equal(0.4, BattleScreen.Instance!.healthBarRoot.GetInChildren<HealthBar>()!.hpGreen, 0.001);
    }

    [Fact]
    public void The_objective_shows_a_bar_for_each_computer_and_the_time_left()
    {
        using var game = BattleSetUp.Quiet(chapter: 2);
        var computer = Battle.defendPoints[0].health;

        computer.ApplyDamage(computer.hpMax / 4);
        game.RunFor(1);

        var bars = game.The<BattleMechanicPanel>().Node.GetAllInChildren<HealthBar>();
        Assert.Equal(Battle.defendPoints.Select(point => point.health.HpPercent), bars.Select(bar => bar.hpGreen));
        // The label may show the whole seconds left or one more, so rounding either way is
        // accepted.
        Assert.Contains([0, 1], late => game.Shows(GUIUtils.FormatDurationMin((int)Battle.timeLeft + late)));
    }

    [Theory]
    [InlineData(2, "Guard the computer")]
    [InlineData(10, "Guard the computers")]
    [InlineData(3, "Wreck the chambers")]
    public void The_objective_names_its_computers_in_the_number_that_the_map_has(int chapter, string heading)
    {
        using var game = BattleSetUp.Quiet(chapter);

        Assert.Contains(game.All<Label>(), label => label.Node.IsActive && label.Text == heading);
    }

    [Fact]
    public void A_fuel_objective_that_asks_for_none_shows_a_full_bar()
    {
        using var game = BattleSetUp.Quiet(chapter: 4);

        // With 0 of 0 there is no ratio to compute, and the bar must still come out at exactly 1.
        BattleScreen.Instance!.UpdateFuelCollected(0, 0);
        game.RunFor(0.5f);

        var bar = game.The<BattleMechanicPanel>()
            .Node.GetAllInChildren<Bar>()
            .Single(bar => bar.Node.ActiveSelf && bar.Caption.Text == "0/0");
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void Bars_and_markers_allocate_nothing_from_frame_to_frame()
    {
        using var game = BattleSetUp.Quiet(chapter: 1);
        // Sixty walkers stand 6 degrees apart on a circle of radius 24, which puts them on every
        // side of the camera's view. One point of damage gives each a health bar to draw.
        foreach (var point in Enumerable.Range(0, 60).Select(i => Space.Euler(0, 6 * i, 0).Rotate(Space.Forward) * 24))
            Fight.Still(ZombieSpawner.Place("Z_Walker", 1, point)!).health.ApplyDamage(1);
        game.RunFor(2);

        // With the fight stopped, whatever is allocated is the interface's. The first sweep fills its pools.
        Time.Scale = 0;
        SweepCamera();
        var before = GC.GetAllocatedBytesForCurrentThread();
        SweepCamera();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without markers on screen the zero above would prove nothing about them.
        Assert.NotEmpty(game.All<OffscreenMarker>());

        void SweepCamera()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                // The camera goes 100 × 0.125 = 12.5 to the right and the same distance back. It
                // ends where it began, so the measured sweep repeats the first and should need
                // nothing new from the pools.
                Camera.Main!.Node.Position += Space.Right * (frame < 100 ? 0.125f : -0.125f);
                game.Run.Step(HeadlessRun.FrameSeconds, true);
            }
        }
    }
}
