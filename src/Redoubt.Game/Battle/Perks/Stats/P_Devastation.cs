/*
 * Sets the blast radius at start, on the main weapon alone; a level-up does not write it here.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>A wider blast.</summary>
public sealed class P_Devastation : PerkMono
{
    protected override void OnStart()
    {
        base.OnStart();
        MainWeapon.aoeRadius = Parameter("aoeRadius");
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Shockwave(FxColor.Fire, 2));
}
