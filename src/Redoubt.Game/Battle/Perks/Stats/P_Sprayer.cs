/*
 * Each level-up sets the flame's width outright, and the perk's end puts it back to 2.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>A wider flame.</summary>
public sealed class P_Sprayer : PerkMono
{
    const float PlainWidth = 2;

    /// <summary>
    /// The cast throws if the main weapon is of another type.
    /// </summary>
    FlameWeapon Flamer => (FlameWeapon)MainWeapon;

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        Flamer.width = Value;
    }

    protected override void OnEnd() => Flamer.width = PlainWidth;

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Fire));
}
