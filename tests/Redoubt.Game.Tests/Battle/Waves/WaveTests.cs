/*
 * Runs a Fight through scripted waves and checks when waves start, when their zombies appear and
 * when the battle ends; one test checks the planned pool sizes without starting a battle. Begin
 * puts the wave table on the map and then publishes the event that sets the waves going, so
 * whatever a wave depends on has to be set before it. Kill then removes living zombies one at a
 * time, while the recorded event lists grow as the game runs.
 */
namespace Redoubt.Game.Tests.Battle.Waves;

public sealed class WaveTests : IDisposable
{
    // The whole sector from 350 to 10 degrees lies inside this block.
    readonly Fight fight = new(layOut: map => map.Blocks.Add(new(new(25, 0, 0), new(10, 16), 0, IsWall: true)));
    readonly List<WaveStartEvent> waves = Fight.Record<WaveStartEvent>();
    readonly List<EndGameEvent> endings = Fight.Record<EndGameEvent>();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_wave_follows_when_the_last_is_dead_or_overdue_and_the_last_death_wins()
    {
        ConfigManager.gameCfg.waveDurationSeconds = 10;
        Begin([Entry(3)], [Entry(4)], [Entry(2), Entry(0)]);

        // The first wave dies whole, but one of the second wave's four is spared, so the third
        // wave has to come through the 10 second limit. The wait allows 11.
        Kill(3);
        Kill(3);
        fight.Game.RunUntil(() => waves.Count == 3, timeout: 11);
        ZombieSpawner.Place("Z_Walker", 1, new(0, 0, 9), isSummon: true);
        Kill(3);
        Assert.Empty(endings);
        Kill(1);

        // The entries 2 and 0 are announced as 3, so an amount of zero still counts as one zombie.
        // The counts 3 + 4 + 3 equal the ten kills made; the summoned walker is in none of them.
        Assert.Equal([(1, 3), (2, 4), (3, 3)], waves.Select(wave => (wave.w, wave.count)));
        Assert.Equal([new(isWin: true)], endings);
        Assert.Equal((3, 10), (fight.Battle.Record.currentWave, fight.Battle.Record.killedZombies));
    }

    [Fact]
    public void Zombies_wait_hidden_in_their_sector_until_their_turn()
    {
        var placed = Fight.Record<SpawnEvent>();
        Begin([
            new WaveConfig
            {
                codeName = "Z_Walker",
                level = 1,
                amount = 4,
                delay = 2,
                spawn_speed = 1,
                start_angle = 80,
                end_angle = 100,
            },
        ]);

        fight.RunFor(3);
        Assert.Equal((4, 0), (placed.Count, fight.Battle.unitZombies.Count));
        // Angle 0 points along +X and 90 along +Z, so a sector from 80 to 100 degrees shows as a
        // high Z.
        Assert.All(placed, spawn => Assert.InRange(spawn.source.Position.Z, 22, 26.5f));
        fight.RunFor(2);
        Assert.Equal(2, fight.Battle.unitZombies.Count);
    }

    [Fact]
    public void A_walled_off_sector_and_a_missing_template_do_not_hold_the_battle_up()
    {
        fight.Game.ExpectError("Z_Nobody");
        Begin([
            new WaveConfig
            {
                codeName = "Z_Walker",
                level = 1,
                amount = 2,
                start_angle = 350,
                end_angle = 10,
            },
            Entry(2, "Z_Nobody"),
        ]);

        // Both walkers must turn up despite the blocked sector, and the battle must then end
        // without the two of the missing template.
        Kill(2);

        fight.Game.RunUntil(() => endings.Count == 1, timeout: 1);
    }

    [Fact]
    public void The_pools_are_filled_for_the_largest_wave_up_to_a_limit()
    {
        fight.Map.waves = new()
        {
            ["1"] = [Entry(7), Entry(2, "Z_Brute"), Entry(3, "Z_Brute")],
            ["2"] = [Entry(12), Entry(4, "Z_Brute")],
        };

        // Entries of one template are summed within a wave and the largest wave counts: brutes
        // need max(2 + 3, 4) = 5, while walkers need max(7, 12) = 12 and are cut to 10.
        Assert.Equal(
            new()
            {
                ["H_Rook"] = 3,
                ["Z_Walker"] = 10,
                ["Z_Brute"] = 5,
            },
            PreloadHelper.Plan(["H_Rook"], fight.Map)
        );
    }

    static WaveConfig Entry(int amount, string codeName = "Z_Walker") =>
        new()
        {
            codeName = codeName,
            level = 1,
            amount = amount,
            start_angle = 90,
            end_angle = 180,
        };

    void Begin(params List<WaveConfig>[] entries)
    {
        fight.Map.waves = entries.Index().ToDictionary(wave => $"{wave.Index + 1}", wave => wave.Item);
        Bus.Publish(new FirstTimeSpawnDefenseFinishEvent());
    }

    void Kill(int count)
    {
        for (; count > 0; count--)
        {
            // A zombie may not have appeared yet, so each kill first waits for a living one. The
            // dead can still be in the list, hence the IsDead test in both places.
            fight.Game.RunUntil(() => fight.Battle.unitZombies.Exists(zombie => !zombie.IsDead), timeout: 3);
            fight.Battle.unitZombies.First(zombie => !zombie.IsDead).health.ApplyDamage(1e6f);
        }
    }
}
