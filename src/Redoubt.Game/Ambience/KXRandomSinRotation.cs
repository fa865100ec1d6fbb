namespace Redoubt.Game.Ambience;

/// <summary>Rocks its node to and fro, by an angle and at a pace of its own about each axis.</summary>
public sealed class KXRandomSinRotation : Component
{
    Vector3 rotationAmplitude;
    Vector3 rotationFrequency;
    float timeElapsed;

    public Vector3 maxRotationAmplitude = new(30);

    /// <summary>Cycles a second.</summary>
    public Vector3 maxRotationFrequency = Vector3.One;

    protected override void OnStart()
    {
        rotationAmplitude = Rng.Range(Vector3.Zero, maxRotationAmplitude);
        rotationFrequency = Rng.Range(Vector3.Zero, maxRotationFrequency);
    }

    protected override void OnUpdate()
    {
        timeElapsed += Time.Delta;
        Node.LocalEuler = rotationAmplitude * Vector3.Sin(rotationFrequency * (MathF.Tau * timeElapsed));
    }
}
