/*
 * Advances the node by velocity times frame time on every update.
 */
namespace Redoubt.Game.Ambience;

public sealed class KX_MoveByVelocity : Component
{
    public Vector3 velocity;

    protected override void OnUpdate() => Node.Position += velocity * Time.Delta;
}
