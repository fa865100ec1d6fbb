namespace Redoubt.Model.Battle;

/// <summary>One stream of enemies in a wave, and the sector that it comes from, in degrees.</summary>
public sealed class WaveConfig
{
    public string codeName = "";
    public int level;
    public int amount;
    public float delay;
    public float spawn_speed;
    public float start_angle;
    public float end_angle = 30;
}
