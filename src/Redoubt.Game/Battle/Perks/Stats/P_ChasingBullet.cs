/*
 * The constructor names the homing bullet, so it is set before any other method runs.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Shots steer towards their target.</summary>
public sealed class P_ChasingBullet : PerkMono
{
    public P_ChasingBullet() => bullet = "Bullet_Homing";

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Heal));
}
