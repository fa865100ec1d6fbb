namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>The server's whole profile has replaced the local copy without a word: whatever shows any of it should look again.</summary>
    public event Action? OnProfileSynced;

    /// <summary>Refreshes the views once. Nothing is announced as gained, unlocked or grown.</summary>
    public void NotifySynced()
    {
        inventory.waitingItems.RemoveAll(item => resources.Get(item) > 0);
        battlePoint = 0;
        CalculateBattlePoint();
        resources.SetAll(new Dictionary<string, long>(resources));
        OnHeroChanged?.Invoke();
        NoticeHeroSquadChanged();
        OnProfileSynced?.Invoke();
    }
}
