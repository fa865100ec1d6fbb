/*
 * Each tick hands those in range, without the invisible, to an aura of the slowing effect; the
 * skill's end releases whoever it still covers.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Enemies in range are slowed.</summary>
public sealed class S_DecayZone : SkillMono
{
    Aura aura = null!;

    protected override void Dress() => Fx.Poisoned(size: 0.6f).Raised(1.2f).AttachTo(Node);

    protected override void OnArmed() => aura = Aura.Of(new(nameof(MoveSpdReductionEffect)) { value = Value });

    protected override void OnTick() => aura.CoverRangeOf(this, seeInvisible: false);

    protected override void OnEnd() => aura.Release();
}
