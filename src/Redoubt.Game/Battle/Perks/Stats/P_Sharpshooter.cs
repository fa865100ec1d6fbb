/*
 * Each level-up changes bullet speed by the perk's value in percent, on the main weapon alone.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Faster bullets.</summary>
public sealed class P_Sharpshooter : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        MainWeapon.ModifyBulletSpeedPercent(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Heal));
}
