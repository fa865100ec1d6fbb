/*
 * Reshapes the main weapon's attack on each level-up.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Each attack becomes a burst of weaker shots.</summary>
public sealed class P_DutyCall : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        // A numShots of 3 gives three equal entries of DefaultShotTime.
        MainWeapon.burstTimeBetweenShots = [.. Enumerable.Repeat(Weapon.DefaultShotTime, (int)Parameter("numShots"))];
        // Negated here, so a dmgReduce of 30 goes in as -30; atkSpeedReduce keeps its sign.
        MainWeapon.ModifyDamageByPercent(-Parameter("dmgReduce"));
        MainWeapon.ModifyRofByPercent(Parameter("atkSpeedReduce"));
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Shock));
}
