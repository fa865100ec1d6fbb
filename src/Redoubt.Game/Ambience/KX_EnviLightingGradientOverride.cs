/*
 * Copies a set of ambient and fog values onto the current lighting each time the component is
 * enabled, so later edits to the set show only at the next enable.
 */
namespace Redoubt.Game.Ambience;

public sealed record EnviLightingSetting
{
    static readonly Color MidGrey = new(0.5f, 0.5f, 0.5f);

    public AmbientMode ambientMode = AmbientMode.Skybox;
    public Color skyColor = MidGrey;
    public Color equatorColor = MidGrey;
    public Color groundColor = MidGrey;

    /// <summary>When off, the fog stays as it was.</summary>
    public bool overrideFog = true;
    /// <summary>
    /// Off while overrideFog is on by default, so an untouched setting switches the world's fog
    /// off.
    /// </summary>
    public bool fogEnabled;
    public Color fogColor = MidGrey;
    public FogMode fogMode = FogMode.Linear;
    public float fogStartDistance;
    public float fogEndDistance = 300;
    public float fogDensity = 0.01f;

    public void ApplyTo(Lighting lighting)
    {
        lighting.AmbientMode = ambientMode;
        (lighting.SkyColor, lighting.EquatorColor, lighting.GroundColor) = (skyColor, equatorColor, groundColor);
        if (!overrideFog)
            return;

        (lighting.Fog, lighting.FogColor, lighting.FogMode) = (fogEnabled, fogColor, fogMode);
        (lighting.FogStart, lighting.FogEnd, lighting.FogDensity) = (fogStartDistance, fogEndDistance, fogDensity);
    }
}

/// <summary>Gives the world its ambient light and fog whenever it is enabled. Nothing puts the old ones back.</summary>
public sealed class KX_EnviLightingGradientOverride : Component
{
    public EnviLightingSetting overrideLightingSetting = new();

    /// <summary>
    /// Where several are enabled in turn the last one wins, though the earlier fog survives if the
    /// last has overrideFog off.
    /// </summary>
    protected override void OnEnable() => overrideLightingSetting.ApplyTo(Lighting.Current);
}
