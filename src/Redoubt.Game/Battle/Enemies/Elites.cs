/*
 * Builds the lesser elite units from a tree, optional clips and a weapon, one template method for
 * each. Units that shoot or throw with EnemyArms.Spell or Lob as their main weapon take their
 * clips from EnemyArms.Attacking, because those weapons time the release to the blow of that
 * motion. Projectiles are named by strings that must match template methods in EnemyShots.
 */
namespace Redoubt.Game.Battle.Enemies;

static class Elites
{
    /// <summary>
    /// The cast range handed to the Caster tree, in place of a literal at the call.
    /// </summary>
    const float RamChargeRange = 9;

    [Template]
    static UnitBuilder Z_LesserMauler() => UnitBuilder.Zombie(UnitTrees.Stalker).Armed(Arms.Smash(1.5f));

    [Template]
    static UnitBuilder Z_LesserRam() =>
        UnitBuilder
            .Zombie(unit => UnitTrees.Caster(unit, RamChargeRange), EnemyArms.Casting(Motion.Lunge, Motion.Sprint))
            .Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_LesserBanshee() =>
        UnitBuilder
            .Zombie(UnitTrees.Stalker, EnemyArms.Attacking(Motion.Spit))
            .Armed(Arms.Sweep(angle: 100, reach: 3, FxColor.Frost).On(Cue.MeleeImpact, EnemySounds.Scream));

    [Template]
    static UnitBuilder Z_LesserKeeper() =>
        UnitBuilder.Zombie(UnitTrees.Stalker).Armed(Arms.Sweep(angle: 90, reach: 2.2f));

    [Template]
    static UnitBuilder Z_LesserLich() =>
        UnitBuilder
            .Zombie(UnitTrees.Stalker, EnemyArms.Attacking(Motion.Cast))
            .Armed(EnemyArms.Spell("Bullet_Z_Curse"));

    [Template]
    static UnitBuilder Z_LesserBerserker() =>
        UnitBuilder
            .Zombie(UnitTrees.Stalker)
            .Armed(Arms.Claws())
            .Reserve(Arms.Gun("Bullet_Z_Axe", BattleSound.Swing, FxColor.Danger));

    [Template]
    static UnitBuilder Z_LesserBrood() => UnitBuilder.Zombie(UnitTrees.EggLayer).Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_LesserHurler() =>
        UnitBuilder
            .Zombie(UnitTrees.Thrower, EnemyArms.Attacking(Motion.Throw))
            .Armed(EnemyArms.Lob("Grenade_Z_Boulder", 2));
}
