/*
 * A task's answer to a tick; anything but Running ends its run.
 */
namespace Redoubt.Engine.Behaviour;

public enum TaskState
{
    Failure,
    Success,
    Running,
}
