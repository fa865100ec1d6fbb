/*
 * Hands AfterMove an effect built from the perk's own at start, and needs no tick.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>The record's effect after each move.</summary>
public sealed class P_Castling : PerkMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Puff(FxColor.Arcane, 1.3f));

    protected override void OnStart()
    {
        base.OnStart();
        AfterMove.Give(this, new(Effect));
    }
}
