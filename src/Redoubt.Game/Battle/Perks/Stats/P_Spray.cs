/*
 * Each level-up switches the gun to two parallel projectiles and lowers or raises their damage,
 * and the perk's end restores the single shot.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Two weaker bullets side by side.</summary>
public sealed class P_Spray : PerkMono
{
    const float parallelSpacing = 0.45f;

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        (Gun.projectilesPerShot, Gun.parallelShot, Gun.parallelSpacing) = (2, true, parallelSpacing);
        // The record states the damage as a share of 100, so 70 becomes a change of -30 percent.
        Gun.ModifyDamageByPercent(Cfg.damage - 100);
    }

    protected override void OnEnd() => (Gun.projectilesPerShot, Gun.parallelShot) = (1, false);

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Gold));
}
