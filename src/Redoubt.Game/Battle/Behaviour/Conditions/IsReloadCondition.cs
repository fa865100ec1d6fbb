namespace Redoubt.Game.Battle.Behaviour;

public sealed class IsReloadCondition : UnitTask
{
    protected override TaskState OnUpdate() => SucceedIf(_unit.effectController?.IsReloading == true);
}
