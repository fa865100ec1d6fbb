/*
 * Succeeds while the unit's effect controller reports a stun; no controller counts as not stunned.
 */
namespace Redoubt.Game.Battle.Behaviour.Conditions;

public sealed class IsStunnedCondition : UnitTask
{
    protected override TaskState OnUpdate() => SucceedIf(_unit.effectController?.IsStunned == true);
}
