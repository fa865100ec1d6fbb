/*
 * Sends the player's arena actions to the backend and keeps the local profile in step with them.
 * Squad changes are made locally as the request goes out. A paid refresh is first charged by
 * ArenaData.Refresh, and its callback deals only with failure. Logs and season rewards wait for
 * the reply, which then reaches the calling popup through a callback. After a failed refresh or
 * claim, CommandDispatcher.Resync is called as the last step.
 */
namespace Redoubt.Game.Features.Arena;

public static class ArenaRequests
{
    extension(GameData data)
    {
        public void RequestSaveArenaSquads(List<SquadSlotData> slots, int team)
        {
            // The profile takes the squad without waiting for the backend, and no callback is
            // passed for the reply.
            data.SetArenaSquad(slots, team);
            BackendFunctionsClient.RequestSaveArenaSlots(team, slots);
        }

        /// <summary>Either hero may be on the bench.</summary>
        public void SwapHeroesInArenaSquad(long heroIdA, long heroIdB, int team)
        {
            // The reply is not read: whatever it holds, it only leads to NoticeHeroChanged. The
            // exchange itself is the local call below.
            BackendFunctionsClient.RequestSwapHeroesArenaSlots(team, heroIdA, heroIdB, _ => data.NoticeHeroChanged());
            var (placeOfA, placeOfB) = data.ExchangeArenaHeroes(heroIdA, heroIdB, team);
            // Picks which hero the event calls old. Places 3 and -1 log A as old, B as new and
            // slot 3; places -1 and 2 log B as old, A as new and slot 2. With both placed, B
            // counts as old and the slot is A's.
            var (oldId, newId) = placeOfB < 0 ? (heroIdA, heroIdB) : (heroIdB, heroIdA);
            // The swap is already sent and applied here, so an unknown hero only costs the
            // analytics event.
            if (data.GetHeroById(oldId) is not { } heroOld || data.GetHeroById(newId) is not { } heroNew)
                return;

            AnalyticsManager.LogEvent(
                "swap_arena_hero",
                [
                    "slot",
                    placeOfA >= 0 ? placeOfA : placeOfB,
                    "hero_old",
                    heroOld.name,
                    "hero_new",
                    heroNew.name,
                    "team",
                    team,
                    "chapter",
                    data.Level,
                ]
            );
        }

        public bool RequestAttackArenaOpponent(
            string opponentId,
            List<SquadSlotData> slots,
            Action<AttackArenaOpponentResponse>? onCompleted
        ) => CommandDispatcher.Run(new AttackArenaOpponentCommand(opponentId, slots, onCompleted));

        /// <summary>
        /// Pays for a new offer; false when the gems are short. Whatever becomes of it, the opponents' event follows,
        /// with the old offer when no new one came.
        /// </summary>
        public bool RequestPaidOpponentRefresh()
        {
            if (!data.arena.Refresh())
                return false;

            BackendFunctionsClient.RequestRefreshArenaOpponents(
                refresh: false,
                reply =>
                {
                    // Only an explicit false is a failure; a reply that leaves success out passes
                    // as done.
                    if (reply.success != false)
                        return;

                    ToastTimeout();
                    // The opponents popup emptied its list when the request went out, and this
                    // event makes it draw the offer again.
                    data.arena.NoticeOpponentsChanged();
                    CommandDispatcher.Resync();
                }
            );
            return true;
        }

        /// <summary>Fetches the logs after <paramref name="lastTime"/>, newest first; none when the call fails. The badge goes out at once.</summary>
        public void RequestNewArenaLogs(DateTime? lastTime, Action<List<ArenaBattleLogData>> onLogs)
        {
            BackendFunctionsClient.RequestGetArenaBattleLogs(
                ConfigManager.pvpConfig.logsLimit,
                lastTime,
                reply =>
                {
                    // The list is newest first, so its head marks where HasRecordNotice starts
                    // looking next time. An empty reply leaves the mark alone.
                    if (reply.battleLogs is [var newest, ..])
                        data.arena.lastLogTime = newest.battleTime;
                    onLogs(reply.battleLogs ?? []);
                }
            );
            data.arena.SetLogNotice(false);
        }

        /// <summary>Claims the last season's rewards. The new season is fetched once <paramref name="onAnswered"/> has run.</summary>
        public void RequestClaimArenaSeasonRewards(Action? onAnswered)
        {
            // Held from before the call, so the event below logs the league and rank being claimed
            // even if the profile's own record is replaced meanwhile.
            var member = data.arena.ownUser;
            BackendFunctionsClient.RequestClaimArenaResultRewards(
                member?.leagueId,
                reply =>
                {
                    // Runs after a refusal too, so the reward popup closes on any answer.
                    onAnswered?.Invoke();
                    BackendFunctionsClient.RequestGetArenaInfo();
                    if (reply.success == false || member is null)
                    {
                        // A claim made already is refused in so many words: the server did answer.
                        if (reply is { IsAnswered: true, error: { } reason })
                            ToastMessage.Show(reason);
                        else
                            ToastTimeout();
                        CommandDispatcher.Resync();
                        return;
                    }

                    AnalyticsManager.LogEvent(
                        "receive_arena_season_reward",
                        [
                            "league ",
                            ConfigManager.pvpConfig.leagues[member.league],
                            "position",
                            member.rank,
                            "chapter",
                            data.Level,
                            "rewards",
                            GameJson.WritePayload(reply.rewards),
                        ]
                    );
                }
            );
        }
    }

    internal static void ToastTimeout() => ToastMessage.Show(Texts.Get("request_timeout_msg"));
}
