namespace Redoubt.Game.Ambience;

/// <summary>Tumbles its node at a speed of its own about each axis.</summary>
public sealed class KXRandomRotation : Component
{
    Vector3 rotationSpeed;

    public Vector3 minRotationSpeed = new(-10);
    public Vector3 maxRotationSpeed = new(10);

    protected override void OnStart() => rotationSpeed = Rng.Range(minRotationSpeed, maxRotationSpeed);

    protected override void OnUpdate() => Node.Rotate(rotationSpeed * Time.Delta);
}
