/*
 * Writes the splash radius to the hero's default weapons at each level-up, replacing the former
 * radius rather than adding to it.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Gives every hit a splash.</summary>
public sealed class P_Blast : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
            weapon.aoeRadius = Parameter("aoeRadius");
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Shockwave(FxColor.Poison, 2));
}
