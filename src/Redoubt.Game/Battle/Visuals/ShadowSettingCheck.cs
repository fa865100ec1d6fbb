namespace Redoubt.Game.Battle.Visuals;

/// <summary>Shows the blob shadow on its node only while figures cast no shadows of their own.</summary>
public sealed class ShadowSettingCheck : Component
{
    protected override void OnStart() =>
        Node.Require<Renderer>().Enabled = Quality.Current.Shadows == ShadowQuality.Disable;
}
