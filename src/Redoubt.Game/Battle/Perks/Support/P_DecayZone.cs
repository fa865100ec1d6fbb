namespace Redoubt.Game.Battle.Perks.Support;

/// <summary>An aura that weakens enemies.</summary>
public sealed class P_DecayZone() : AuraPerk(seesInvisible: false)
{
    protected override void Dress() => this.On(Cue.LevelUp, Fx.Aura(FxColor.Arcane, 1.1f));
}
