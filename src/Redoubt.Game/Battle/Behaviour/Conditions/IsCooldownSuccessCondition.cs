/*
 * Succeeds once AttackInterval has passed since the unit's cooldownTime.
 */
namespace Redoubt.Game.Battle.Behaviour.Conditions;

public sealed class IsCooldownSuccessCondition : BaseConditional
{
    protected override TaskState OnUpdate() => SucceedIf(Time.Now - _unit.cooldownTime >= AttackInterval);
}
