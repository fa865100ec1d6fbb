/*
 * Pits one enemy at a time against two groups of heroes and takes the picture at a set delay after
 * its skill shows itself. Skills is the table of bouts, and Bout turns a row into a shot: it
 * stages the fight, runs until the row's moment holds, then runs on for its then seconds. The
 * moment is a test on the enemy, such as Casting or Tethering. Two rows may share an enemy and
 * moment and differ only in the delay, as the Crusher's do at 1.4 and 2.95.
 */
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>Each enemy skill that has something to show, at the moment when it shows it.</summary>
static class EnemySkillShots
{
    [GalleryShot]
    static IEnumerable<Shot> Skills() =>
        [
            Bout("Crusher", "Z_BossCrusher", 5, Casting, then: 1.4f),
            Bout("CrusherStrike", "Z_BossCrusher", 5, Casting, then: 2.95f),
            Bout("ButcherHook", "Z_BossButcher", 12, Tethering, then: 0.12f),
            Bout("ButcherSweep", "Z_BossButcher", 4, Casting, then: 1.4f),
            Bout("Blubber", "Z_BossBlubber", 7, Casting, then: 3.6f),
            Bout("Golem", "Z_BossGolem", 7, Casting, then: 1.4f),
            Bout("Putrid", "Z_BossPutrid", 10, Summoning, then: 0.3f),
            Bout("Spectral", "Z_BossSpectral", 8, Casting, then: 0.65f),
            Bout("HellraiserMarks", "Z_BossHellraiser", 18, boss => !boss.modelRoot!.ActiveSelf, then: 1.5f),
            Bout("HellraiserBlast", "Z_BossHellraiser", 8, Casting, then: 2.5f),
            Bout("Ram", "Z_LesserRam", 8, Casting, then: 1.1f),
            Bout("Mauler", "Z_LesserMauler", 11, elite => elite.modelRoot!.LocalPosition.Y > 2.5f),
            Bout("Brood", "Z_LesserBrood", 6, Summoning, then: 0.55f),
            Bout("Hurler", "Z_LesserHurler", 9, Casting, then: 1),
            Bout("Shielder", "Z_Shielder", 12, Tethering, then: 0.3f, escort: "Z_Walker"),
            Bout("Booster", "Z_Booster", 14, _ => true, then: 2.6f, escort: "Z_Walker"),
            Bout("Infernal", "Z_Infernal", 8, Casting, then: 2.2f),
            Bout("Spider", "Z_Spider", 12, _ => true, then: 3),
            Bout("Twins", "Z_Twins", 7, Slain, then: 2.3f),
            Bout("Boomer", "Z_Boomer", 5, Slain, then: 1),
        ];

    static bool Casting(UnitBase enemy) => enemy.IsAttacking;

    static bool Tethering(UnitBase enemy) => enemy.Node.GetInChildren<Beam>() is not null;

    /// <summary>
    /// The summoner is itself one of the zombies, so a count above 1 means that others have joined
    /// it. An escort would make this true from the start, so use it only in bouts without one.
    /// </summary>
    static bool Summoning(UnitBase enemy) => BattleManager.Instance!.unitZombies.Count > 1;

    /// <summary>
    /// Not a mere test: it deals damage equal to the enemy's remaining health and returns true at
    /// once, so the delay that follows runs from the blow.
    /// </summary>
    static bool Slain(UnitBase enemy)
    {
        enemy.health.ApplyDamage(enemy.health.hp);
        return true;
    }

    static Shot Bout(
        string name,
        string code,
        float distance,
        Func<UnitBase, bool> moment,
        float then = 0,
        string? escort = null
    ) =>
        new(
            "EnemySkill_" + name,
            () =>
            {
                var fight = new Fight();
                // With no range the heroes' default weapons cannot reach the enemy, which could
                // otherwise die before its skill shows.
                foreach (var hero in fight.Group("H_Striker", slot: 1).Concat(fight.Group("H_Ironmatriarch", slot: 3)))
                    hero.defaultWeapons[0].finalStats.range = 0;
                fight.RunFor(1);

                // The factors 0.6 and 0.8 form a 3-4-5 triangle, so the enemy stands exactly
                // distance from the origin: 5 gives x = 3, z = 4. The times set next lie far in
                // the past, so that no cooldown delays the first skill.
                var enemy = fight.Zombie(code, 0.6f * distance, 0.8f * distance);
                (enemy.lastTimeSkillAttack, enemy.cooldownTime) = (-99, -99);
                // Three escorts stand in a row at -2, 0 and +2 beside the enemy's x, one unit
                // lower in z. Without an escort the loop does not run.
                for (int i = -1; escort is not null && i <= 1; i++)
                    fight.Zombie(escort, enemy.Position.X + 2 * i, enemy.Position.Z - 1);

                // The enemy's first skill is awaited, not timed, so then counts from the moment
                // itself; left at 0, the picture is taken as soon as the moment holds.
                fight.Game.RunUntil(() => moment(enemy));
                fight.RunFor(then);
                return fight;
            }
        );
}
