namespace Redoubt.Game.Battle.Behaviour;

public sealed class IsCooldownSuccessCondition : BaseConditional
{
    protected override TaskState OnUpdate() => SucceedIf(Time.Now - _unit.cooldownTime >= AttackInterval);
}
