namespace Redoubt.Game.Battle.Popups;

/// <summary>Shows some parts only in one play mode, and others only outside it.</summary>
public sealed class UIPlayModeController(BattleMode mode, Node[] enableObjects, Node[] disableObjects) : Component
{
    protected override void OnEnable()
    {
        var isPlayed = GameManager.Instance.playingMode == mode;
        foreach (var part in enableObjects)
            part.SetActive(isPlayed);
        foreach (var part in disableObjects)
            part.SetActive(!isPlayed);
    }
}
