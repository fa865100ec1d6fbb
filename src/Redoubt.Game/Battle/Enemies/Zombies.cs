/*
 * Declares one builder for each common enemy, and each differs from the others only in its
 * behaviour tree, attack clips, weapons and a few extras. Builders that name no tree or clips take
 * the defaults of UnitBuilder.Zombie. Skills are not attached here, but some need support from the
 * builder: a reserve weapon for those that call ArmReserve, or SkilledInDeath for those that act
 * after the unit has died.
 */
namespace Redoubt.Game.Battle.Enemies;

/// <summary>The rank and file. Their numbers and their skills are in the unit table.</summary>
static class Zombies
{
    /// <summary>
    /// How long the boomer's corpse stays, and so the time that a skill kept on it has to act.
    /// </summary>
    const float FuseSeconds = 1.6f;

    [Template]
    static UnitBuilder Z_Walker() => UnitBuilder.Zombie().Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Runner() => UnitBuilder.Zombie(UnitTrees.Rusher).Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Brute() => UnitBuilder.Zombie().Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Spitter() =>
        UnitBuilder
            .Zombie(clips: EnemyArms.Attacking(Motion.Spit))
            .Armed(EnemyArms.Spit("Bullet_Z_Acid", FxColor.Poison));

    /// <summary>
    /// Needs both settings: SkilledInDeath keeps the skill alive, and the longer stay keeps the
    /// corpse there for it.
    /// </summary>
    [Template]
    static UnitBuilder Z_Boomer() =>
        UnitBuilder
            .Zombie(UnitTrees.Rusher)
            .Armed(Arms.Claws())
            .SkilledInDeath()
            .Set(unit => unit.Health.deadDurationBeforeDespawn = FuseSeconds);

    /// <summary>
    /// Keeps its skills after death like the boomer, but leaves the corpse's time at its default.
    /// </summary>
    [Template]
    static UnitBuilder Z_Red() => UnitBuilder.Zombie(UnitTrees.Rusher).Armed(Arms.Claws()).SkilledInDeath();

    /// <summary>
    /// The one builder here that adds its own cues for being hit and for dying.
    /// </summary>
    [Template]
    static UnitBuilder Z_Skeleton() =>
        UnitBuilder
            .Zombie()
            .Armed(Arms.Claws())
            .On(Cue.Hit, FeedbackStep.Flash(), Fx.Spark(FxColor.Dust).Raised(1))
            .On(Cue.Dead, Fx.Debris(FxColor.Dust), "SFX_B_ZombieDown");

    /// <summary>
    /// S_Twins schedules its spawns on itself once the owner is dead, so without SkilledInDeath
    /// they would be lost with the unit. It sets the corpse's time itself, so none is set here.
    /// </summary>
    [Template]
    static UnitBuilder Z_Twins() => UnitBuilder.Zombie().Armed(Arms.Claws()).SkilledInDeath();

    [Template]
    static UnitBuilder Z_Twin() => UnitBuilder.Zombie(UnitTrees.Rusher).Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Charger() => UnitBuilder.Zombie(UnitTrees.Rusher).Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Jumper() => UnitBuilder.Zombie(UnitTrees.Rusher).Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Miner() => UnitBuilder.Zombie().Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Doc() =>
        UnitBuilder.Zombie(clips: EnemyArms.Attacking(Motion.Throw)).Armed(EnemyArms.Throw("Bullet_Z_Dart"));

    [Template]
    static UnitBuilder Z_Shielder() =>
        UnitBuilder.Zombie(clips: EnemyArms.Attacking(Motion.Cast)).Armed(EnemyArms.Spell("Bullet_Z_Spark"));

    [Template]
    static UnitBuilder Z_Booster() => UnitBuilder.Zombie().Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Bane() => UnitBuilder.Zombie().Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Coma() =>
        UnitBuilder.Zombie(clips: EnemyArms.Attacking(Motion.Spit)).Armed(EnemyArms.Spell("Bullet_Z_Dream"));

    [Template]
    static UnitBuilder Z_Infernal() =>
        UnitBuilder.Zombie(clips: EnemyArms.Attacking(Motion.Throw)).Armed(EnemyArms.Lob("Grenade_Z_Bottle", 1.5f));

    [Template]
    static UnitBuilder Z_Scorcher() =>
        UnitBuilder
            .Zombie(clips: EnemyArms.Attacking(Motion.Shoot))
            .Armed(Arms.Gun("Bullet_Z_Oil", BattleSound.Flame, FxColor.Fire));

    [Template]
    static UnitBuilder Z_Rancor() => UnitBuilder.Zombie().Armed(Arms.Claws());

    [Template]
    static UnitBuilder Z_Zompire() => UnitBuilder.Zombie(clips: EnemyArms.Attacking(Motion.Lunge)).Armed(Arms.Claws());

    /// <summary>
    /// The claws are for ordinary attacks. The spikes wait in reserve, where a skill such as
    /// S_Urchin takes them up through ArmReserve.
    /// </summary>
    [Template]
    static UnitBuilder Z_Urchin() =>
        UnitBuilder.Zombie().Armed(Arms.Claws()).Reserve(Arms.Gun("Bullet_Z_Spike", BattleSound.Swing, FxColor.Arcane));

    /// <summary>
    /// S_Stunner discharges when its owner dies and despawns the corpse itself, so it needs no
    /// fuse.
    /// </summary>
    [Template]
    static UnitBuilder Z_Stunner() => UnitBuilder.Zombie(UnitTrees.Rusher).Armed(Arms.Claws()).SkilledInDeath();

    /// <summary>
    /// The web gun is in reserve for a volley skill such as S_Spider, whose damage percent is zero.
    /// </summary>
    [Template]
    static UnitBuilder Z_Spider() =>
        UnitBuilder.Zombie().Armed(Arms.Claws()).Reserve(Arms.Gun("Bullet_Z_Web", EnemySounds.Spit, Color.White));

    [Template]
    static UnitBuilder Z_Thumper() =>
        UnitBuilder.Zombie(clips: EnemyArms.Attacking(Motion.Slam)).Armed(EnemyArms.Lob("Grenade_Z_Shell", 1.8f));

    [Template]
    static UnitBuilder Z_Shaman() =>
        UnitBuilder.Zombie(clips: EnemyArms.Attacking(Motion.Cast)).Armed(EnemyArms.Spell("Bullet_Z_Curse"));

    /// <summary>Keeps the skills on the corpse, for those that only act then.</summary>
    static UnitBuilder SkilledInDeath(this UnitBuilder zombie) =>
        zombie.Set(unit => unit.Unit.skillDestroyWithUnit = false);
}
