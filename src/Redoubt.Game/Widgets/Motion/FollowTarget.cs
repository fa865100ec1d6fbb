/*
 * Copies the target's position to its own node on update while the target exists.
 */
namespace Redoubt.Game.Widgets.Motion;

public sealed class FollowTarget : Component
{
    public Node? target;

    protected override void OnUpdate()
    {
        if (target.Exists())
            Node.Position = target.Position;
    }
}
