namespace Redoubt.Game.Features.Arena;

/// <summary>The way from the attack button into the first round, and back to the hub when the match is over.</summary>
public static class ArenaAttack
{
    public const int MapIndex = 1;

    /// <param name="slots">The attack grid as it stands, saved or not.</param>
    public static void Begin(string opponentId, List<SquadSlotData> slots)
    {
        if (!GameDataManager.data.resources.IsEnough(ConfigManager.pvpConfig.ticket, notice: true))
            return;

        PopupLoading.Show(Send, autoHide: false);

        void Send()
        {
            if (!GameDataManager.data.RequestAttackArenaOpponent(opponentId, slots, reply => StartMatch(reply.pvp!)))
                PopupLoading.Fadeout();
        }
    }

    static void StartMatch(PvpBattleData match)
    {
        var battle = GameDataManager.data.battle = new() { pvp = match };
        match.OnBattleFinished += () =>
        {
            if (match.finished)
                match.Sign(battle.battleStats);
        };

        GameManager.Instance.LoadBattle(BattleMode.PvP, MapIndex, UIManager.instance.ClearAllPopups);
        GameManager.Instance.StartRoutine(ShowPvpPopupWhenBattleFinish());
    }

    static IEnumerator ShowPvpPopupWhenBattleFinish()
    {
        yield return Wait.Until(() => GameDataManager.data.battle is null);
        UIManager.instance.CreatePopup<PopupPvP>();
    }
}
