/*
 * Gives the arena tests their shared vocabulary: a ready fighter, and extension methods on
 * TestPlayer that send the arena's calls and unpack the replies. A test makes a player with
 * NewFighter, opens the hub, attacks an opponent and then reports rounds for the match that Attack
 * returned. Finish sends battleBO rounds of one outcome, enough for that side to reach the
 * deciding score.
 */
namespace Redoubt.Backend.Tests.Arena;

/// <summary>What a player does in the arena, in the backend's terms.</summary>
static class ArenaPlay
{
    public static PvPConfig Config => (PvPConfig)TestBackend.Config.Tables["pvpArena"]!;

    /// <summary>A player with the arena open, a full squad and one hero on the bench.</summary>
    public static TestPlayer NewFighter(this TestBackend test, IBackendTransport? transport = null, int level = 12)
    {
        // The heroes must be added before the slots are filled, and CheckUnlockFeature comes last
        // because it works from the chapter set here. Zip stops at the shorter list, so the hero
        // left over when the slots run out stays on the bench.
        var player = test.NewPlayer(transport);
        player.Edit(call =>
        {
            var profile = call.Profile;
            profile.campaign.bestChapter = ConfigManager.lockFeatures[FeatureType.Arena];
            foreach (var name in (string[])["H_Roadblock", "H_Vanguard", "H_Observer"])
                profile.AddHero(new(name, 0));
            foreach (var (slot, heroId) in profile.squadSlots.Zip(profile.heroes.Keys))
                (slot.heroId, slot.level) = (heroId, level);
            profile.CheckUnlockFeature();
        });
        return player;
    }

    extension(TestPlayer player)
    {
        public ArenaData OpenHub() => player.Succeed("getArenaInfo").gameData!.arena;

        public PvpBattleData Attack(string opponentId) =>
            player.Succeed<AttackArenaOpponentResponse>("attackArenaOpponent", player.AttackPayload(opponentId)).pvp!;

        public object AttackPayload(string opponentId, Action<List<SquadSlotData>>? tamper = null)
        {
            // The squad starts from the saved attack slots, which must not be null, so callers
            // open the hub first. A tamper changes the list before it is written into the payload.
            var slots = player.Profile.arena.atkSlots!;
            tamper?.Invoke(slots);
            return new { opponentId, slots = GameJson.WritePayload(slots) };
        }

        public JObject PlayRound(PvpBattleData match, bool isWin, BattleSubmitData? sent = null) =>
            player.Call(
                "submitBattleResult",
                new
                {
                    battleId = match.id,
                    mode = (int)BattleMode.PvP,
                    chapter = 1,
                    isWin,
                    exp = 0,
                    wave = 0,
                    isCheat = false,
                    submitData = GameJson.WritePayload(sent ?? new()),
                }
            );

        /// <summary>Plays rounds with one outcome until the match is decided, and returns the last reply.</summary>
        public JObject Finish(PvpBattleData match, bool isWin, BattleSubmitData? sent = null) =>
            Enumerable.Range(0, Config.battleBO).Select(_ => player.PlayRound(match, isWin, sent)).ToList()[^1];

        public List<ArenaBattleLogData> Logs(string? lastTime = null) =>
            player
                .Succeed<GetArenaBattleLogsResponse>("getArenaBattleLogs", new { limit = Config.logsLimit, lastTime })
                .battleLogs!;

        // Replaces the whole list of opponents, so that a test chooses who is attacked instead of
        // depending on the draw.
        public void BeOffered(string opponentId) => player.Edit(call => call.Profile.arena.opponents = [opponentId]);
    }
}
