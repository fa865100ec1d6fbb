namespace Redoubt.Game.Battle.Flow;

// What decides a battle, how its result is settled and shown, and the teardown.
public sealed partial class BattleManager
{
    public const int Won = 1;
    public const int Retreated = 0;
    public const int Lost = -1;

    const float InstantFade = 0.5f;
    const float VictoryFade = 3;
    const float DefeatFade = 2;
    const float NextRoundDelay = 0.5f;

    /// <summary>Lets the kills of the deciding blow reach the record before it is sent.</summary>
    const int FramesBeforeSubmit = 3;

    bool isCleared;
    bool isGoingHome;

    public void OnCollectFuel()
    {
        var required = currentMapCfg?.fuelRequired ?? 0;
        Record.fuelCollected++;
        BattleScreen.Instance?.UpdateFuelCollected(Record.fuelCollected, required);
        if (Record.fuelCollected >= required)
            Bus.Publish(new EndGameEvent(isWin: true));
    }

    /// <summary>Tears the battle down. The caller's end action runs at once, the callback when the scene is gone.</summary>
    public void ClearBattle(int win, Action? unloadSuccessCallback = null, bool backHome = true)
    {
        if (isCleared)
            return;

        (isCleared, isGoingHome, State) = (true, backHome, MatchState.Finished);
        slowDown?.Kill();
        StopAllRoutines();
        Time.Scale = 1;
        GameManager.Instance?.SetCameraGrayScale(false);
        foreach (var unit in Node.GetAllInChildren<UnitBase>(includeInactive: true))
        {
            unit.ClearSkills();
            unit.Despawn();
        }

        foreach (var slot in UnitCmdController.Slots)
            slot.ClearAirDrop();

        SceneLoader.UnloadAllScenes(() =>
        {
            if (backHome)
                UIManager.instance?.SetScreen(nameof(HomeScreen));
            unloadSuccessCallback?.Invoke();
        });
        Tutorial.OnClearBattle(win);
        BattleScreen.Instance?.Despawn();
        EndBattleAction?.Invoke(win);
    }

    /// <summary>Whether the battle is won when its time runs out.</summary>
    bool IsObjectiveMet() =>
        battleMechanic switch
        {
            BattleMechanic.Extraction => Record.fuelCollected >= currentMapCfg!.fuelRequired,
            BattleMechanic.Destroy => destroyPoints.TrueForAll(point => point.IsDead),
            BattleMechanic.Defend => defendPoints.Exists(point => !point.IsDead),
            _ => unitDefenses.Exists(hero => !hero.IsDead),
        };

    void OnDead(DeadEvent ev)
    {
        switch (ev.source.Unit)
        {
            case UnitZombie zombie:
                CountKill(zombie.CodeName);
                break;
            case UnitDefense hero:
                OnHeroDead(hero.teamId, hero.CodeName);
                break;
            case UnitDefendPoint when battleMechanic == BattleMechanic.Defend && !IsObjectiveMet():
                Bus.Publish(new EndGameEvent(isWin: false));
                break;
            case UnitDestroyPoint when battleMechanic == BattleMechanic.Destroy:
                BattleScreen.Instance?.UpdateDestroyPoint(
                    destroyPoints.Count(point => point.IsDead),
                    destroyPoints.Count
                );
                if (IsObjectiveMet())
                    Bus.Publish(new EndGameEvent(isWin: true));
                break;
        }
    }

    void CountKill(string codeName)
    {
        if (UnitUtils.IsBoss(codeName))
            Record.killedBosses++;
        else if (UnitUtils.IsElite(codeName))
            Record.killedElites++;
        else if (UnitUtils.IsEnemy(codeName))
            Record.killedZombies++;
    }

    void OnHeroDead(int team, string codeName)
    {
        diedHeros.Add((team, codeName));
        if (State != MatchState.Finished && !unitDefenses.Exists(hero => hero.teamId == team && !hero.IsDead))
            Bus.Publish(new EndGameEvent(team == LayerManager.EnemyTeam, instantly: PlayMode == BattleMode.PvP));
    }

    void OnEndGame(EndGameEvent ev)
    {
        if (State == MatchState.Finished)
            return;

        (Record.isWin, Record.isCheat, Record.duration) = (ev.isWin, ev.isCheat, battleTime);
        SetMatchState(
            MatchState.Finished,
            fadeDuration: ev.instantly ? InstantFade
                : ev.isWin ? VictoryFade
                : DefeatFade
        );
        UIManager.instance.ClearAllPopups();
        BattleScreen.Instance?.HideHandPointer();
        StartRoutine(CoSettle());
    }

    /// <summary>The result is shown when both the slow-down and the backend's reply are done, in either order.</summary>
    IEnumerator CoSettle()
    {
        yield return Wait.Frames(FramesBeforeSubmit);
        SubmitBattleResultResponse? reply = null;
        var isAnswered = false;
        if (
            Profile.RequestSubmitBattleResult(PlayMode, chapter, Record, answer => (reply, isAnswered) = (answer, true))
        )
        {
            // Said only once the field has stopped with no answer, so that a quick one never flashes it.
            yield return Wait.Until(() => isAnswered || slowDown is not { IsActive: true });
            if (!isAnswered)
            {
                BattleScreen.Instance?.ShowResultSending(true);
                yield return Wait.Until(() => isAnswered);
                BattleScreen.Instance?.ShowResultSending(false);
            }
        }
        yield return slowDown;

        var failed = reply is null or { success: false, gameData: null };
        if (PlayMode == BattleMode.PvP && Record.pvp is { } match)
        {
            // Without the backend's word, giving up still ends the match: the hub loses it there on the next visit.
            if (failed && match.retreated)
            {
                match.finished = true;
                HomeScreen.Notify(FailureText(reply));
                ClearBattle(Retreated);
                yield break;
            }

            if (!match.finished)
            {
                yield return Wait.RealSeconds(NextRoundDelay);
                ClearBattle(Record.isWin ? Won : Retreated, LoadNextRound, backHome: false);
                yield break;
            }
        }
        else if (reply is { IsAnswered: true } && failed)
        {
            HomeScreen.Notify(FailureText(reply));
            ClearBattle(Record.isWin ? Won : Lost);
            yield break;
        }

        var popup = ShowResult(failed ? null : reply?.rewards);
        if (failed)
        {
            // Unanswered, the result waits on this device and is paid when the server confirms it, after the popup
            // has closed too, as the home screen then says; kept nowhere, it is not sent again.
            var kept = KeptResult();
            popup.WaitForServer(kept, kept is null ? FailureText(reply) : WaitingNote());
            if (kept is not null)
                HomeScreen.Notify(FailureText(reply));
        }
        BattleAnalytics.LogResult(this);
    }

    /// <summary>This battle's result as it waits on the device for the server's answer: the last one kept.</summary>
    static KeptRequest? KeptResult() =>
        KeptRequests.Of(BackendAuth.Current.UserId).LastOrDefault(kept => kept.name == SubmitBattleResultCommand.Name);

    string WaitingNote() => Texts.Get(Record.isWin ? "battle_result_waiting_rewards" : "battle_result_waiting");

    /// <summary>Why the backend refused a result, in its own words: at the first send, and when a kept one goes again.</summary>
    public static string RefusalReason(FunctionResponseBase reply) =>
        string.IsNullOrWhiteSpace(reply.error) ? Texts.Get("battle_result_no_reason") : reply.error;

    /// <summary>
    /// A result without an answer is kept and sent again; one that the backend refused says why. Both were once shown as
    /// one that could not be saved, which left the player thinking a kept win lost and gave no reason for a refusal.
    /// </summary>
    string FailureText(SubmitBattleResultResponse? reply)
    {
        if (reply is not { IsAnswered: true } && PlayMode == BattleMode.PvP)
            return Texts.Get("battle_result_sync_failed_msg");

        // Said beside "this device cannot keep it", "it is kept on this device" left the player not knowing which to
        // believe; said of a result kept nowhere, it promised a win that was lost.
        if (reply is not { IsAnswered: true })
            return Texts.Get(
                KeptRequests.IsOnlyInMemory ? "battle_result_not_kept_msg"
                : KeptRequests.Of(BackendAuth.Current.UserId).Count > 0 ? "battle_result_kept_msg"
                : "battle_result_sync_failed_msg"
            );
        return Texts.Format("battle_result_refused_msg", RefusalReason(reply));
    }

    ResultPopup ShowResult(RewardsData? rewards) =>
        Record.isWin
            ? VictoryPopup.Create(PlayMode, rewards, () => ClearBattle(Won, PlayNextStage))
            : DefeatPopup.Create(null, () => ClearBattle(Lost));

    void PlayNextStage()
    {
        if (PlayMode == BattleMode.ExpChallenge)
            HomePageCampaign.instance.OnExpChallengeBtnClick();
        else if (PlayMode == BattleMode.Campaign)
            HomePageCampaign.instance.OnChapterBtnClick();
    }

    static void LoadNextRound()
    {
        GameManager.Instance.LoadBattle(BattleMode.PvP, 1);
    }
}
