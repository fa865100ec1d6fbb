namespace Redoubt.Game.Battle.Behaviour.Reactions;

/// <summary>Stands still for as long as the tree keeps it running.</summary>
public sealed class StunAction : BaseAction
{
    protected override void OnStart() => Halt();

    protected override TaskState OnUpdate() => TaskState.Running;
}
