namespace Redoubt.Game.Shell;

/// <summary>The values that a build supplies in content/Build.json. None of them is ever logged.</summary>
public sealed class BuildSettings
{
    /// <summary>Sixteen bytes. A save can only be read with the key that wrote it.</summary>
    public string saveKey = "";
    public string adsAppKey = "";
    public Dictionary<RewardedAdsType, string> adUnits = [];

    public static BuildSettings Read() => GameJson.Read<BuildSettings>(Content.Read("Build.json"))!;
}
