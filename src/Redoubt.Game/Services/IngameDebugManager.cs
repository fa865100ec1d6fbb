namespace Redoubt.Game.Services;

/// <summary>The developers' panel, which hides itself when the game starts.</summary>
public sealed class IngameDebugManager : Component
{
    public static IngameDebugManager? instance => Live<IngameDebugManager>.Instance;

    protected override void OnWake() => Live<IngameDebugManager>.Instance = this;

    protected override void OnStart() => Node.SetActive(false);
}
