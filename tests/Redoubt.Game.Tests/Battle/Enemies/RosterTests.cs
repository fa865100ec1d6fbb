/*
 * Holds the enemy roster in the config against the game itself. One test compares sets, matching
 * kinds to campaign waves, skills to skill classes and names to texts, while the other puts each
 * kind into a live fight. Both take their kinds from Enemies, so a unit added to the config is
 * tested without a change here.
 */
using Redoubt.Model.Config;

namespace Redoubt.Game.Tests.Battle.Enemies;

public sealed class RosterTests
{
    /// <summary>The kinds that no wave lists, because another enemy brings them.</summary>
    static readonly string[] Summoned = ["Z_Twin", "Z_Skeleton"];

    static List<string> Enemies => [.. ConfigManager.unitsConfig.Keys.Where(UnitUtils.IsEnemy)];

    [Fact]
    public void Every_enemy_comes_in_some_chapter_and_every_skill_is_carried_by_one()
    {
        using var fight = new Fight();
        var inWaves = ConfigManager
            .mapConfig.Values.Where(map => map.codeName.StartsWith("Campaign"))
            .SelectMany(map => map.waves.Values.SelectMany(wave => wave))
            .Select(stream => stream.codeName);
        // Set equality fails both ways: for an enemy that no wave brings, and for a wave entry
        // that is no known enemy.
        Assert.Equal(Enemies.ToHashSet(), [.. inWaves, .. Summoned]);

        var carried = Enemies.SelectMany(enemy => fight.Zombie(enemy, 0, 20).GetSkills()).ToList();
        Assert.Equal(Enemies.Sum(enemy => ConfigHelper.GetUnitConfig(enemy)!.skillList.Count), carried.Count);
        // A new sealed EnemySkill class fails here until some enemy's config carries it.
        Assert.Equal(
            typeof(EnemySkill)
                .Assembly.GetTypes()
                .Where(type => type.IsSealed && type.IsSubclassOf(typeof(EnemySkill)))
                .ToHashSet(),
            [.. carried.Select(skill => skill.GetType())]
        );
        Assert.All(Enemies, enemy => Assert.True(Texts.Has(enemy) && Texts.Has(enemy + "_Desc")));
    }

    [Fact]
    public void Every_enemy_hurts_a_hero_dies_and_does_both_again_from_the_pool()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        foreach (var enemy in Enemies)
        {
            Duel(enemy);
            Duel(enemy);
        }

        void Duel(string enemy)
        {
            // One hero serves all the duels, so its health is set anew; older wounds would end the
            // next wait at once.
            hero.WoundTo(1);
            fight.Zombie(enemy, 0, 9);
            fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 40, $"{enemy} hurts the hero");
            fight.Game.RunUntil(KillAll, timeout: 20, $"{enemy} and its summons are gone");
            fight.RunFor(5);
        }

        bool KillAll()
        {
            // Runs again with each check, so summons that appear after their parent's death are
            // killed too. FindAll builds a separate list, which lets a kill change unitZombies.
            fight.Battle.unitZombies.FindAll(zombie => !zombie.IsDead).ForEach(Bouts.Kill);
            return fight.Battle.unitZombies.Count == 0;
        }
    }
}
