namespace Redoubt.Game.Battle.Weapons;

/// <summary>A cloud that a grenade leaves where it lands, or that a skill places.</summary>
public sealed class PoisonCloudConfig
{
    /// <summary>The code name of the cloud's template.</summary>
    public string type = "";

    /// <summary>The cloud's strength: damage for each tick, or whatever else that kind of cloud does.</summary>
    public float damagePerSecond;
    public float duration;
    public float radius;
}
