namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Allies in range land more critical hits. Each unit's ward adds its own share.</summary>
public sealed class S_ClarityWard : SkillMono
{
    readonly Aura aura;

    public S_ClarityWard()
    {
        targetType = SkillTargetType.Ally;
        aura = new(unit => Sharpen(unit, Value), unit => Sharpen(unit, -Value));
    }

    protected override void Dress() => Fx.Twinkle(FxColor.Arcane, 0.8f).AttachTo(Node);

    protected override void OnTick() => aura.CoverRangeOf(this, seeInvisible: true);

    protected override void OnEnd() => aura.Release();

    static void Sharpen(UnitBase unit, float chance) =>
        unit.defaultWeapons.ForEach(weapon => weapon.ModifyCritChance(chance));
}
