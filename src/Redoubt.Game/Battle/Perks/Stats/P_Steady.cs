/*
 * Once, at its start, the perk replaces the gun's spread with one that has only a Y part.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Shots stray less.</summary>
public sealed class P_Steady : PerkMono
{
    protected override void OnStart()
    {
        base.OnStart();
        Gun.spread = new(0, Parameter("spread"), 0);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Frost));
}
