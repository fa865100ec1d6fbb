/*
 * Plays the reload animation and runs while the effect controller reports a reload; without a
 * controller it succeeds at once.
 */
namespace Redoubt.Game.Battle.Behaviour.Reactions;

public sealed class ReloadAction : BaseAction
{
    protected override void OnStart() => Animator.PlayReload();

    protected override TaskState OnUpdate() =>
        _unit.effectController?.IsReloading == true ? TaskState.Running : TaskState.Success;
}
