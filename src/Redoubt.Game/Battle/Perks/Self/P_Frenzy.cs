namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>The record's effect on the hero itself, at the perk's value, once for each cooldown.</summary>
public sealed class P_Frenzy : PerkMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Pillar(FxColor.Arcane, 0.7f));

    protected override void OnTick()
    {
        if (!IsReady)
            return;
        Owner.TryAddEffect(new(Effect) { value = Value });
        Fire();
    }
}
