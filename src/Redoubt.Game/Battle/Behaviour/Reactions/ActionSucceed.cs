/*
 * Succeeds at every update and leaves the unit alone.
 */
namespace Redoubt.Game.Battle.Behaviour.Reactions;

public sealed class ActionSucceed : BaseAction
{
    protected override TaskState OnUpdate() => TaskState.Success;
}
