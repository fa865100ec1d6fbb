namespace Redoubt.Game.Battle.Perks.Support;

/// <summary>Keeps the record's effect on the perk's targets within the hero's range.</summary>
public abstract class AuraPerk(bool seesInvisible) : PerkMono
{
    Aura aura = null!;

    protected override void OnStart()
    {
        base.OnStart();
        aura = Aura.Of(new(Effect));
        AtEnd(aura.Release);
    }

    protected override void OnTick() => aura.CoverRangeOf(this, seesInvisible);
}
