namespace Redoubt.Game.Battle.Behaviour.Moves;

/// <summary>Sends the unit off towards where its target now stands, and is done.</summary>
public sealed class ToTargetAction(Shared<Node> target) : BaseAction
{
    protected override void OnStart() => Animator.PlayRun();

    protected override TaskState OnUpdate()
    {
        if (target.Value.OrNull() is not { } quarry || IsRooted)
            return TaskState.Failure;

        Movement.SetDestination(quarry.Position);
        return TaskState.Success;
    }
}
