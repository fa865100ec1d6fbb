using Redoubt.Backend.Tests.Fixtures;

namespace Redoubt.Backend.Tests.Battle;

/// <summary>A battle is no longer than its map allows, however long after its play its result comes.</summary>
public sealed class ForgedResultTests
{
    const string Submit = "submitBattleResult";

    /// <summary>From the play to the result, up to an hour.</summary>
    static readonly int[] Delays = [0, 10, 60, 200, 300, 600, 1800, 3600];

    /// <summary>
    /// What the harness's squad of level 27 was paid for its victory on each map (Gold, or hero experience on the
    /// experience stages, crates and the gathered purse included), and the most that a forged result may be paid
    /// for it. The backend does not see when a raiser or a brood fell, so it counts each as acting until the map's
    /// end: on the ninth and tenth chapters and the experience stages 8 to 10 that passes one and a half times the
    /// victory, and on the twelfth, whose lich comes in the fifth wave, two and a half times. The third chapter's
    /// victory came at the second wave, where a slower squad may kill every wave before it breaks the chambers; the
    /// first stage's crates hold one to five shares, and honest victories there were paid 750 to 875.
    /// </summary>
    static readonly (BattleMode Mode, int Stage, long Victory, double Most)[] Maps =
    [
        (BattleMode.Campaign, 1, 447, 1.5),
        (BattleMode.Campaign, 2, 624, 1.5),
        (BattleMode.Campaign, 3, 575, 1.55),
        (BattleMode.Campaign, 4, 898, 1.5),
        (BattleMode.Campaign, 5, 1425, 1.5),
        (BattleMode.Campaign, 6, 1736, 1.5),
        (BattleMode.Campaign, 7, 1661, 1.5),
        (BattleMode.Campaign, 8, 2504, 1.5),
        (BattleMode.Campaign, 9, 2460, 1.55),
        (BattleMode.Campaign, 10, 3444, 1.55),
        (BattleMode.Campaign, 11, 3341, 1.5),
        (BattleMode.Campaign, 12, 4568, 2.65),
        (BattleMode.ExpChallenge, 1, 750, 1.55),
        (BattleMode.ExpChallenge, 2, 949, 1.5),
        (BattleMode.ExpChallenge, 3, 1427, 1.5),
        (BattleMode.ExpChallenge, 4, 1777, 1.5),
        (BattleMode.ExpChallenge, 5, 1850, 1.5),
        (BattleMode.ExpChallenge, 6, 2633, 1.5),
        (BattleMode.ExpChallenge, 7, 3126, 1.5),
        (BattleMode.ExpChallenge, 8, 3144, 1.65),
        (BattleMode.ExpChallenge, 9, 4228, 1.65),
        (BattleMode.ExpChallenge, 10, 4874, 1.65),
        (BattleMode.ExpChallenge, 11, 5464, 1.5),
        (BattleMode.ExpChallenge, 12, 6169, 1.5),
        .. new long[] { 1953, 2589, 3356, 4188, 5159, 6238, 7398, 8711, 10133, 11638 }.Select(
            (victory, index) => (BattleMode.GoldChallenge, index + 1, victory, 1.5)
        ),
    ];

    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_forged_result_pays_at_most_its_maps_bound_over_the_honest_victory_at_any_delay(Engine engine)
    {
        using var server = new TestBackend(engine);
        var player = Strongest(server);
        var greed = BattleResultTests.Greed();

        List<string> overpaid = [];
        foreach (var (mode, stage, victory, most) in Maps)
        {
            var highest = 0L;
            foreach (var isWin in new[] { true, false })
            foreach (var delay in Delays)
            {
                var (paid, reply) = Send(server, player, mode, stage, delay, isWin, greed, exp: 1_000_000_000_000);
                Assert.False(reply.verify!.isValid);
                highest = Math.Max(highest, paid);
            }
            if (highest > victory * most)
                overpaid.Add(
                    $"{mode} {stage}: {highest} for a victory of {victory}, {(double)highest / victory:F2} times"
                );
        }

        Assert.True(overpaid.Count == 0, string.Join("\n", overpaid));
    }

    /// <summary>
    /// Results of the harness's own battles at level 20 and 27 and at both speeds: the longest on maps without a
    /// clock (groups left where they were put; 423 s of battle in the 310 s of the second stage's), whole clocks run
    /// out, and victories. Each is sent as long after its play as it took, and once more
    /// after a pause of five hours, which counts as no battle time.
    /// </summary>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void Honest_results_after_long_holds_and_long_pauses_are_undoubted(Engine engine)
    {
        using var server = new TestBackend(engine);
        var player = Strongest(server);
        (BattleMode Mode, int Stage, bool IsWin, int Wave, int Seconds, long Exp, int[] Kills)[] battles =
        [
            (BattleMode.Campaign, 5, true, 10, 401, 2667, [330, 2, 1]),
            (BattleMode.Campaign, 9, false, 10, 331, 2443, [288, 4, 0]),
            (BattleMode.Campaign, 10, true, 10, 364, 2897, [283, 3, 1]),
            (BattleMode.Campaign, 12, true, 10, 288, 3016, [265, 6, 1]),
            (BattleMode.Campaign, 12, false, 10, 222, 2563, [270, 5, 0]),
            (BattleMode.ExpChallenge, 2, true, 6, 305, 1882, [222, 2, 0]),
            (BattleMode.ExpChallenge, 2, true, 6, 310, 1882, [222, 2, 0]),
            (BattleMode.ExpChallenge, 7, true, 6, 273, 1886, [219, 2, 0]),
            (BattleMode.GoldChallenge, 10, true, 5, 146, 1093, [131, 1, 0]),
        ];
        foreach (var (mode, stage, isWin, wave, seconds, exp, kills) in battles)
        foreach (var delay in new[] { seconds, seconds + 5 * 3600 })
        {
            var summary = new BattleSubmitData
            {
                killedZombies = kills[0],
                killedElites = kills[1],
                killedBosses = kills[2],
            };
            var (_, reply) = Send(server, player, mode, stage, delay, isWin, summary, exp, wave);

            Assert.True(
                reply.verify!.isValid,
                $"{mode} {stage} after {delay} s: {string.Join("; ", reply.verify.reasons)}"
            );
        }
    }

    /// <summary>
    /// Without a clock a battle lasts at most until the last wave can have been let loose, the waves before it having
    /// had all their time, and ten minutes of holding out after it, and four seconds for the field to stop. A squad of
    /// one newcomer cannot kill all that comes in that time, so the experience that it may claim grows
    /// with every second of it.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    public void A_forged_result_after_hours_on_a_map_without_a_clock_is_weighed_as_its_longest_battle(int chapter)
    {
        using var server = new TestBackend();
        var player = server.NewVeteran();
        player.Edit(call =>
        {
            call.Profile.campaign.bestChapter = 12;
            foreach (var slot in call.Profile.squadSlots.Skip(1))
                slot.heroId = 0;
        });
        float longest;
        using (server.Scope())
        {
            var waves = ConfigManager.GetMapConfig($"Campaign_{chapter:D2}")!.waves;
            Assert.Equal(0, ConfigManager.GetMapConfig($"Campaign_{chapter:D2}")!.battleTime);
            var lastLetLoose = waves[waves.Count.ToString()].Max(entry => entry.SecondsToLetLoose());
            longest = (waves.Count - 1) * ConfigManager.gameCfg.waveDurationSeconds + lastLetLoose + 600 + 4;
        }
        // The device's last second counts, at double speed.
        var sinceItBegan = longest / GameData.X2SpeedScale - 1;

        var afterHours = MostExp(TimeSpan.FromHours(5));
        Assert.Equal(afterHours, MostExp(TimeSpan.FromSeconds(sinceItBegan + 0.01)));
        var before = MostExp(TimeSpan.FromSeconds(sinceItBegan - 1));
        Assert.True(before < afterHours, $"{before} {afterHours}");

        long MostExp(TimeSpan delay)
        {
            player.Succeed("playCampaign", new { chapter });
            server.Clock.Advance(delay);
            var reply = player.Succeed<SubmitBattleResultResponse>(
                Submit,
                new
                {
                    battleId = "",
                    mode = (int)BattleMode.Campaign,
                    chapter,
                    isWin = false,
                    exp = long.MaxValue,
                    wave = 10,
                    isCheat = false,
                    submitData = GameJson.Write(new BattleSubmitData()),
                }
            );
            var doubt = reply.verify!.reasons.Single(reason => reason.StartsWith("exp: "));
            return long.Parse(doubt[(doubt.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    static (long Paid, SubmitBattleResultResponse Reply) Send(
        TestBackend server,
        TestPlayer player,
        BattleMode mode,
        int stage,
        int delay,
        bool isWin,
        BattleSubmitData summary,
        long exp,
        int wave = 10
    )
    {
        var resource = mode == BattleMode.ExpChallenge ? "HeroExp" : "Gold";
        player.Edit(call =>
        {
            call.Profile.resources["Energy"] = 500;
            foreach (
                ChallengeData ladder in new ChallengeData[] { call.Profile.expChallenge, call.Profile.goldChallenge }
            )
                (ladder.stage, ladder.squadRequired, ladder.dailyWinCount) = (stage, new(), 0);
        });
        var before = player.Holds(resource);
        player.Succeed(mode == BattleMode.Campaign ? "playCampaign" : $"play{mode}", new { chapter = stage, stage });
        server.Clock.Advance(TimeSpan.FromSeconds(delay));
        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            new
            {
                battleId = "",
                mode = (int)mode,
                chapter = stage,
                isWin,
                exp,
                wave,
                isCheat = false,
                submitData = GameJson.Write(summary),
            }
        );
        return (player.Holds(resource) - before, reply);
    }

    /// <summary>
    /// Twelve heroes of five stars, the five deployed at level 30 in the harness's gear: about the harness's squad when it
    /// wins the last chapter. The squad's damage bounds what raisers' maps may pay.
    /// </summary>
    static TestPlayer Strongest(TestBackend server)
    {
        var player = server.NewVeteran();
        player.Edit(call =>
        {
            var profile = call.Profile;
            profile.campaign.bestChapter = 12;
            foreach (var hero in ConfigManager.unitsConfig.Keys.Where(UnitUtils.IsHero).Take(12).ToList())
                if (profile.GetHeroByName(hero) is null)
                    profile.GrantHero(hero, "test");
            foreach (var hero in profile.heroes.Values)
                hero.star = 5;
            profile.TryAssignHeroes(profile.GetRecommendedHeroes());
            foreach (var slot in profile.squadSlots)
                slot.level = 30;
            foreach (var gear in ConfigManager.gearConfig.Keys.Where((_, index) => index % 2 == 0).ToList())
                profile.AddGear(RewardsData.ParseGearFromRewardConfig(gear));
            profile.TryAutoEquipGear(0);
        });
        return player;
    }
}
