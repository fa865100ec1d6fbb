namespace Redoubt.Game.Widgets;

/// <summary>Turns its node on real time.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalEuler = new(0, 0, Time.RealNow * degreesPerSecond % 360);
}
