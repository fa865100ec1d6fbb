/*
 * Builds the boss units, one template method for each, out of a behaviour tree, a set of clips and
 * a weapon. The methods go through Boss, which adds the spawn shockwave and passes the template's
 * own name on as the code name. Bosses with a Caster tree use EnemyArms.Casting, whose extra
 * motions become the clips autocast1, autocast2 and so on. The order of those motions therefore
 * matters: CastSkill answers to the number that ends its node's name.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Game.Battle.Enemies;

static class Bosses
{
    [Template]
    static UnitBuilder Z_BossCrusher() =>
        Boss(Caster(5.5f), EnemyArms.Casting(Motion.Swing, Motion.Slam, Motion.Whirl)).Armed(Arms.Smash(1.5f));

    [Template]
    static UnitBuilder Z_BossButcher() =>
        Boss(Caster(5), EnemyArms.Casting(Motion.Swing, Motion.Whirl))
            .Armed(Arms.Sweep(angle: 80, reach: 3, FxColor.Blood));

    [Template]
    static UnitBuilder Z_BossBlubber() =>
        Boss(Caster(8), EnemyArms.Casting(Motion.Slam, Motion.Spit))
            .Armed(Arms.Smash(2, FxColor.Poison))
            .Reserve(EnemyArms.Lob("Grenade_Z_Rot", 0))
            .Set(boss => boss.Node.GetInChildren<UnitAnimatorOverride>()!.clipName = "attack1")
            .Set(boss => boss.Node.GetInChildren<UnitAnimatorOverride>()!.changeToClip = new("lob", Motion.Throw, 1));

    [Template]
    static UnitBuilder Z_BossGolem() =>
        Boss(Caster(7), EnemyArms.Casting(Motion.Swing, Motion.Slam, Motion.Slam)).Armed(Arms.Smash(2));

    [Template]
    static UnitBuilder Z_BossPutrid() =>
        Boss(UnitTrees.RoamingThrower, EnemyArms.Attacking(Motion.Throw)).Armed(EnemyArms.Lob("Grenade_Z_Rot", 2));

    [Template]
    static UnitBuilder Z_BossSpectral() =>
        Boss(UnitTrees.TwoPhase, EnemyArms.Attacking(Motion.Swing))
            .Armed(EnemyArms.Spell("Bullet_Z_Wraith").Fanned(projectiles: 3, degrees: 12));

    [Template]
    static UnitBuilder Z_BossHellraiser() =>
        Boss(Caster(10), EnemyArms.Casting(Motion.Swing, Motion.Cast))
            .Armed(Arms.Sweep(angle: 110, reach: 3.2f, FxColor.Fire));

    /// <summary>
    /// Binds the range now and returns a delegate of the shape Boss expects, so a tree with a
    /// parameter can stand where a plain method group does.
    /// </summary>
    static Action<Node> Caster(float castRange) => unit => UnitTrees.Caster(unit, castRange);

    /// <summary>
    /// The compiler fills codeName with the calling method's name, so templates must call this
    /// directly; through another helper, the unit would get the helper's name.
    /// </summary>
    static UnitBuilder Boss(Action<Node> brain, AnimatorController clips, [CallerMemberName] string codeName = "") =>
        UnitBuilder.Zombie(brain, clips, codeName).On(Cue.Spawn, Fx.Shockwave(FxColor.Danger, 4));
}
