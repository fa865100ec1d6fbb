namespace Redoubt.Game.Battle.Behaviour;

public sealed class ActionSucceed : BaseAction
{
    protected override TaskState OnUpdate() => TaskState.Success;
}
