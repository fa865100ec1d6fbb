namespace Redoubt.Game.Battle.Visuals;

/// <summary>Turns its node about the vertical, on game time.</summary>
public sealed class Turntable(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotate(new(0, degreesPerSecond * Time.Delta, 0));
}
