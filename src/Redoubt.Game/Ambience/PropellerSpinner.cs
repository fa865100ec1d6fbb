/*
 * Turns the node by axis times speed, so a spinAxis longer than one spins faster.
 */
namespace Redoubt.Game.Ambience;

public sealed class PropellerSpinner : Component
{
    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 1000;
    public Vector3 spinAxis = Space.Forward;

    protected override void OnUpdate() => Node.Rotate(spinAxis * spinSpeed * Time.Delta);
}
