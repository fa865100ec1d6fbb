/*
 * When ready, strikes everyone within the owner's base range, the invisible too. Fire comes only
 * after a strike, so an empty tick does not spend the skill.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Stuns and throws back every enemy in reach.</summary>
public sealed class S_ShieldBash : SkillMono
{
    const float knockBackDistance = 3;

    protected override void Dress() => Bash.Dress(this);

    protected override void OnTick()
    {
        if (!IsReady || TargetsWithin(Owner.baseRange, seeInvisible: true) is not { Count: > 0 } targets)
            return;
        foreach (var target in targets)
            Bash.Strike(this, target, knockBackDistance);
        Fire();
    }
}
