namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Allies in the hero's reach take less damage; the hero itself does not.</summary>
public sealed class S_HaloShield : SkillMono
{
    Aura aura = null!;

    public S_HaloShield() => targetType = SkillTargetType.Ally;

    protected override void OnArmed() => aura = Aura.Of(new(nameof(DmgReductionEffect)) { value = Value });

    /// <summary>Her fall does not end it: the shield stays with her allies until the skill ends.</summary>
    protected override void OnTick() => aura.Cover(TargetsWithin(Owner.baseRange, seeInvisible: true), except: Owner);

    protected override void OnEnd() => aura.Release();
}
