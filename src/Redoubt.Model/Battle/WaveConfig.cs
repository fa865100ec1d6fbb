namespace Redoubt.Model.Battle;

/// <summary>One stream of enemies in a wave, and the sector that it comes from, in degrees.</summary>
public sealed class WaveConfig
{
    /// <summary>The pause after each zombie is set down, hidden, before the next one.</summary>
    public const float PlacementGap = 0.15f;

    public string codeName = "";
    public int level;
    public int amount;
    public float delay;
    public float spawn_speed;
    public float start_angle;
    public float end_angle = 30;

    /// <summary>The battle time from the start of its wave until the last of its zombies is let loose.</summary>
    public float SecondsToLetLoose() => SecondsToLetLoose(amount - 1);

    /// <summary>The battle time from the start of its wave until its zombie of this place, counted from 0, is let loose.</summary>
    public float SecondsToLetLoose(int place) => amount * PlacementGap + delay + (place + 1) * spawn_speed;
}
