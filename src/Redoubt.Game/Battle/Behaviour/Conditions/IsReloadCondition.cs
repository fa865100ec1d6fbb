/*
 * Succeeds while the unit's effect controller reports reloading; no controller counts as not
 * reloading.
 */
namespace Redoubt.Game.Battle.Behaviour.Conditions;

public sealed class IsReloadCondition : UnitTask
{
    protected override TaskState OnUpdate() => SucceedIf(_unit.effectController?.IsReloading == true);
}
