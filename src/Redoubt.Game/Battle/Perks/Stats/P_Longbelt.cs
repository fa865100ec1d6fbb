/*
 * Sets the belt's size at start, with any fraction cut off; P_ChargedShot compares against the
 * same field.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>More attacks between reloads.</summary>
public sealed class P_Longbelt : PerkMono
{
    protected override void OnStart()
    {
        base.OnStart();
        Belt.maxShotsBeforeReload = (int)Parameter("maxShotsBeforeReload");
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Gold), BattleSound.Reload);
}
