/*
 * Checks how the backend judges and pays a reported battle: whether a win counts, which figures
 * are believed and how often one battle can be paid. A test usually opens a play with playCampaign
 * or a challenge call, moves the test clock on, submits a report built by Result, and compares the
 * verdict and the player's holdings with the reward tables. The time between play and result
 * matters, because it limits the waves, kills and damage that are accepted. Facts and some
 * theories use the backend field; tests that run on both engines make their own server.
 */
using Redoubt.Backend.Tests.Fixtures;

namespace Redoubt.Backend.Tests.Battle;

public sealed class BattleResultTests : IDisposable
{
    const string Submit = "submitBattleResult";

    /// <summary>Longer than any battle of the shipped maps needs, even at double speed.</summary>
    static readonly TimeSpan AWholeBattle = TimeSpan.FromMinutes(6);

    /// <summary>
    /// xUnit makes a new instance for each test case, so plays and clock changes do not carry over
    /// from one case to the next.
    /// </summary>
    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// A new account may report chapter 1 without a playCampaign call, once. The win pays the
    /// chapter's victory reward and opens chapter 2; the same report sent again finds no open play
    /// and is refused, with no profile in the reply.
    /// </summary>
    [Fact]
    public void The_first_battle_needs_no_play_but_its_replay_does()
    {
        var player = backend.NewPlayer();
        var gold = player.Holds("Gold");
        var summary = new BattleSubmitData { killedZombies = 90, zUnlocked = ["Z_Walker", "Z_BossHellraiser"] };
        backend.Clock.Advance(AWholeBattle);

        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.Campaign, 1, true, summary, exp: 500)
        );

        // The scope is opened before ConfigManager's reward tables are read and lasts to the end
        // of the method. Other tests here do the same before they work out an expected reward.
        using var tables = backend.Scope();
        Assert.True(reply.verify!.isValid);
        Assert.Equal(gold + ConfigManager.CampaignConfig.GetVictoryReward(1, 500)["Gold"], player.Holds("Gold"));
        Assert.Equal(2, reply.gameData!.campaign.bestChapter);
        Assert.Equal(90, player.Counted(QuestTaskType.KillZombies));
        // The report claims two kinds of zombie as met, but the boss is expected to be left out of
        // the gallery.
        Assert.Equal(
            ["Z_Walker"],
            player.Profile.zGallery.Where(met => met.Value != EnemyEntry.NotMet).Select(met => met.Key)
        );
        Assert.Null(player.BeRefused(Submit, Result(BattleMode.Campaign, 1, true))["gameData"]);
    }

    /// <summary>
    /// Two new accounts send the same inflated defeat, one at once and one after six minutes, and
    /// must gain the same. The first then repeats it twenty times, and once more after the wait,
    /// and is refused each time.
    /// </summary>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_newcomer_is_paid_for_one_first_battle_however_many_results_it_sends(Engine engine)
    {
        using var server = new TestBackend(engine);
        var (hasty, patient) = (server.NewPlayer(), server.NewPlayer());
        var start = hasty.Holds("Gold");
        var greedy = Result(BattleMode.Campaign, 1, false, new() { killedZombies = 1000 }, exp: 1_000_000);

        hasty.Succeed<SubmitBattleResultResponse>(Submit, greedy);
        // Taken after the one paid result, these are the amounts that the refused repeats must
        // leave unchanged.
        var (gold, heroExp) = (hasty.Holds("Gold"), hasty.Holds("HeroExp"));
        for (var again = 0; again < 20; again++)
            Assert.Null(hasty.BeRefused(Submit, greedy)["gameData"]);
        server.Clock.Advance(AWholeBattle);
        hasty.BeRefused(Submit, greedy);
        patient.Succeed(Submit, greedy);

        // The first battle may have been fought before the account was made, so sent at once it weighs as much as later.
        Assert.Equal((gold, heroExp), (hasty.Holds("Gold"), hasty.Holds("HeroExp")));
        // Both accounts start alike, so the first one's starting gold serves for both, and HeroExp
        // can be compared without taking a start away.
        Assert.Equal((gold - start, heroExp), (patient.Holds("Gold") - start, patient.Holds("HeroExp")));
        Assert.Equal((1, 1), (hasty.Profile.campaign.bestChapter, patient.Profile.campaign.bestChapter));
    }

    /// <summary>
    /// A device whose line was down from its first start fights the first battle before it has an account, and sends
    /// the result as soon as the account is made.
    /// </summary>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_first_battle_sent_as_soon_as_the_account_is_made_pays_its_win_and_a_forged_one_no_more(Engine engine)
    {
        using var server = new TestBackend(engine);
        // The honest player and the first forger send a win at once. The late forger sends a
        // defeat an hour later, so a long wait must not make its huge claims worth more.
        var (honest, forger, lateForger) = (server.NewPlayer(), server.NewPlayer(), server.NewPlayer());
        var (start, startExp) = (honest.Holds("Gold"), honest.Holds("HeroExp"));
        var greed = Greed();

        var won = honest.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.Campaign, 1, true, new() { killedZombies = 90 }, exp: 500)
        );
        var forged = forger.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.Campaign, 1, true, greed, exp: 1_000_000_000_000)
        );
        server.Clock.Advance(TimeSpan.FromHours(1));
        lateForger.Succeed(Submit, Result(BattleMode.Campaign, 1, false, greed, exp: 1_000_000_000_000));

        using var tables = server.Scope();
        // The honest win reports 500 experience, and its reward is the yardstick for the forgers
        // too: claims of 1,000,000,000,000 may bring them at most one and a half times as much.
        var victory = ConfigManager.CampaignConfig.GetVictoryReward(1, 500);
        Assert.True(won.verify!.isValid, string.Join("; ", won.verify.reasons));
        Assert.Equal((2, start + victory["Gold"]), (honest.Profile.campaign.bestChapter, honest.Holds("Gold")));
        Assert.Equal(startExp + victory["HeroExp"], honest.Holds("HeroExp"));
        Assert.False(forged.verify!.isValid);
        foreach (var player in new[] { forger, lateForger })
        {
            Assert.InRange(player.Holds("Gold") - start, 0, victory["Gold"] * 1.5);
            Assert.InRange(player.Holds("HeroExp") - startExp, 0, victory["HeroExp"] * 1.5);
        }
    }

    /// <summary>
    /// The reports here claim no experience and no kills, so a win that is turned into a defeat
    /// adds no gold, and the balance shows at once whether a victory was paid.
    /// </summary>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_win_at_the_first_wave_or_straight_after_the_play_is_paid_as_a_defeat(Engine engine)
    {
        using var server = new TestBackend(engine);
        var newcomer = server.NewPlayer();
        var before = newcomer.Holds("Gold");

        // Six minutes are long enough for the battle, so the wave alone is at fault. The next play
        // is answered with no time passed, and there it is the ten waves that cannot have begun.
        server.Clock.Advance(AWholeBattle);
        var early = newcomer.Succeed<SubmitBattleResultResponse>(Submit, Result(BattleMode.Campaign, 1, true, wave: 1));
        newcomer.Succeed("playCampaign", new { chapter = 1 });
        var soon = newcomer.Succeed<SubmitBattleResultResponse>(Submit, Result(BattleMode.Campaign, 1, true));

        Assert.Equal("isWin: wave 1 of 10 does not meet the map's objective", early.verify!.reasons.Single());
        Assert.StartsWith("wave: 10 cannot have begun in the 0 s since the play began", soon.verify!.reasons[0]);
        Assert.Equal((1, before), (newcomer.Profile.campaign.bestChapter, newcomer.Holds("Gold")));

        // The same rule holds outside the campaign: an experience challenge won straight after its
        // play leaves the veteran on stage 1.
        var veteran = server.NewVeteran();
        veteran.Succeed("playExpChallenge", new { stage = 1 });
        var stage = veteran.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.ExpChallenge, 1, true, wave: 6)
        );
        Assert.False(stage.verify!.isValid);
        Assert.Equal(1, veteran.Profile.expChallenge.stage);
    }

    /// <remarks>
    /// The second chapter is held for five and a half minutes of battle, the fourth's fuel takes nearly three, and
    /// a gold challenge lasts two; the third chapter's chambers fall to the squad's damage at any wave.
    /// </remarks>
    [Theory]
    [InlineData(BattleMode.Campaign, 1, 9, 10, 0, false)]
    [InlineData(BattleMode.Campaign, 1, 10, 10, 0, true)]
    [InlineData(BattleMode.Campaign, 1, 10, 0.5, 0, false)]
    [InlineData(BattleMode.Campaign, 2, 6, 3.6, 0, false)]
    [InlineData(BattleMode.Campaign, 2, 6, 3.7, 0, true)]
    [InlineData(BattleMode.Campaign, 3, 6, 5, 1000, false)]
    [InlineData(BattleMode.Campaign, 3, 6, 5, 300_000, true)]
    [InlineData(BattleMode.Campaign, 4, 5, 1, 0, false)]
    [InlineData(BattleMode.Campaign, 4, 5, 2, 0, true)]
    [InlineData(BattleMode.GoldChallenge, 1, 4, 1, 0, false)]
    [InlineData(BattleMode.GoldChallenge, 1, 4, 1.5, 0, true)]
    [InlineData(BattleMode.ExpChallenge, 1, 5, 3, 0, false)]
    [InlineData(BattleMode.ExpChallenge, 1, 6, 3, 0, true)]
    public void A_win_counts_when_the_report_meets_the_maps_objective_in_the_time_that_passed(
        BattleMode mode,
        int stage,
        int wave,
        double minutes,
        long damage,
        bool counts
    )
    {
        var player = backend.NewVeteran();
        // A campaign case starts with its own chapter as the best one, so that a counted win
        // raises it. A challenge case gets the veterans' usual chapter instead, and its progress
        // is read from the challenge's stage.
        player.Edit(call => call.Profile.campaign.bestChapter = mode == BattleMode.Campaign ? stage : Veterans.Chapter);
        // The payload carries both chapter and stage, so one line serves the campaign and the
        // challenges. The mode's name completes the call, as in playGoldChallenge.
        player.Succeed(mode == BattleMode.Campaign ? "playCampaign" : $"play{mode}", new { chapter = stage, stage });
        // Double speed runs 120 s of battle in 80 s, a factor of 1.5. The second chapter's 330 s
        // therefore take 220 s: 3.6 minutes are 216 s and too short, 3.7 minutes are 222 s and
        // enough. For the gold challenge's 120 s, 60 s give only 90 s of battle, while 90 s give
        // 135 s.
        backend.Clock.Advance(TimeSpan.FromMinutes(minutes));
        var stats = new BattleStatsData();
        stats.AddAtk(1, "H_Patchwork", damage);

        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(mode, stage, true, new() { battleStats = stats }, wave: wave)
        );

        Assert.Equal(counts, reply.verify!.isValid);
        var profile = player.Profile;
        // A counted win must also move the player on, and a rejected one must not. Challenge cases
        // compare with 1 because each of them plays the first stage.
        var climbed =
            mode == BattleMode.Campaign ? profile.campaign.bestChapter > stage : profile.GetChallenge(mode).stage > 1;
        Assert.Equal(counts, climbed);
    }

    /// <remarks>
    /// The third chapter's chambers hold some 227,000 health, of which the figures must show half. A result sent at once
    /// is allowed a second and a half of battle. The fastest honest wins there take 31 s of battle and come 28 s after
    /// the play, reporting about as much damage as the chambers hold and the zombies besides.
    /// </remarks>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_chambers_win_counts_only_when_the_squad_could_have_dealt_its_damage_in_the_time_that_passed(
        Engine engine
    )
    {
        // Half of 227,000 is 113,500, so even the reports of 115,000 show enough damage and fail
        // on time alone. The last two cases differ only in damage: 28 s at level 25 can explain
        // 300,000 but not 1,000,000,000,000.
        using var server = new TestBackend(engine);
        (int Level, int Seconds, long Damage, bool Counts)[] cases =
        [
            (1, 0, 1_000_000_000_000, false),
            (1, 0, 115_000, false),
            (1, 0, 230_000, false),
            (1, 0, 460_000, false),
            (20, 0, 115_000, false),
            (20, 0, 230_000, false),
            (20, 0, 460_000, false),
            (25, 0, 1_000_000_000_000, false),
            (25, 28, 1_000_000_000_000, false),
            (25, 28, 300_000, true),
        ];
        foreach (var (level, seconds, damage, counts) in cases)
        {
            // Each case gets its own veteran, so that an earlier win or an open play cannot affect
            // it. The slot levels are set before the play, since the squad's strength decides how
            // much damage is believable.
            var player = server.NewVeteran();
            player.Edit(call =>
            {
                call.Profile.campaign.bestChapter = 3;
                call.Profile.squadSlots.ForEach(slot => slot.level = level);
            });
            var gold = player.Holds("Gold");
            player.Succeed("playCampaign", new { chapter = 3 });
            server.Clock.Advance(TimeSpan.FromSeconds(seconds));
            var stats = new BattleStatsData();
            stats.AddAtk(1, "H_Trailhunter", damage);

            // Wave 1 is enough here because the chambers may fall at any wave. That keeps the wave
            // out of the verdict and leaves the objective as the single reason for a refusal.
            var reply = player.Succeed<SubmitBattleResultResponse>(
                Submit,
                Result(BattleMode.Campaign, 3, true, new() { battleStats = stats }, wave: 1)
            );

            // The cases share one test, so the message names the level, time and damage of the one
            // that failed, with the backend's reasons.
            var said = $"level {level} after {seconds} s with {damage}: {string.Join("; ", reply.verify!.reasons)}";
            Assert.True(counts == reply.verify.isValid, said);
            Assert.Equal(counts ? 4 : 3, player.Profile.campaign.bestChapter);
            using var tables = server.Scope();
            // With no experience reported, a win that does not count pays no gold, so the expected
            // prize is the chapter's victory gold or nothing.
            var prize = counts ? ConfigManager.CampaignConfig.GetVictoryReward(3, 0)["Gold"] : 0;
            Assert.Equal(gold + prize, player.Holds("Gold"));
            if (!counts)
                Assert.Equal(
                    $"isWin: the map's objective cannot be met in the {seconds} s since the play began",
                    reply.verify.reasons.Single()
                );
        }
    }

    /// <summary>
    /// Each report has a null at a different depth: the list of teams, a team's heroes, or one
    /// hero's figures. The call must still succeed, with the missing figures taken as too little
    /// damage to break the chambers.
    /// </summary>
    [Theory]
    [InlineData("""{"battleStats":{"teamsStats":null}}""")]
    [InlineData("""{"battleStats":{"teamsStats":[{"heroes":null},null]}}""")]
    [InlineData("""{"battleStats":{"teamsStats":[{"heroes":{"H_Striker":null}},null]}}""")]
    public void A_chambers_win_with_holes_in_its_figures_is_paid_as_a_defeat(string submitData)
    {
        var player = backend.NewVeteran();
        player.Succeed("playCampaign", new { chapter = 3 });
        backend.Clock.Advance(AWholeBattle);

        // The payload is written out here because Result serializes a BattleSubmitData, while this
        // test needs to send its JSON text unchanged.
        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            new
            {
                battleId = "",
                mode = 0,
                chapter = 3,
                isWin = true,
                exp = 0,
                wave = 5,
                isCheat = false,
                submitData,
            }
        );

        Assert.StartsWith("isWin: wave 5 of 10", reply.verify!.reasons.Single());
    }

    /// <remarks>A device sends a kept result again for as long as its line is bad, or when it is started again.</remarks>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_paid_result_resent_long_after_its_reply_was_pruned_is_told_that_it_counted_and_paid_once(
        Engine engine
    )
    {
        using var server = new TestBackend(engine);
        var player = server.NewVeteran();
        player.Succeed("playCampaign", new { chapter = 2 });
        server.Clock.Advance(AWholeBattle);
        // The request is built once and kept, so every resend carries the same requestId. That is
        // how the backend can tell a repeat from a new result.
        var win = player.Request(Submit, Result(BattleMode.Campaign, 2, true, exp: 300, wave: 6));
        var first = SendWin();
        // The upgrade changes the profile after the win was paid. The balances are read after it,
        // so a resend that paid again, or brought back the profile of that moment, would show.
        player.Succeed("upgradeSquadSlot", new { squadIdx = 0 });
        var (gold, chapter, level) = (
            player.Holds("Gold"),
            player.Profile.campaign.bestChapter,
            player.Profile.squadSlots[0].level
        );
        var stored = $"SELECT COUNT(*) FROM replies WHERE request_id = '{GameJson.ParseObject(win.Body)["requestId"]}'";
        var notes = $"SELECT LENGTH(notes) FROM players WHERE user_id = '{player.Id}'";

        foreach (var later in new[] { TimeSpan.FromMinutes(10), TimeSpan.FromDays(2) })
        {
            server.Clock.Advance(later);
            // This call lets the backend drop old replies. The count of 0 then proves that the
            // answer to the resend does not come from the replies table.
            player.Call("getUserInfo");
            Assert.Equal(0L, Convert.ToInt64(server.Peek(stored)));

            var resent = SendWin();

            Assert.True(resent.Succeeded, resent.error);
            // The resend repeats the rewards and the verdict of the first answer, while the gold
            // and the chapter stay as they were.
            Assert.Equal(first.rewards!.Resources, resent.rewards!.Resources);
            Assert.Equal(first.verify!.reasons, resent.verify!.reasons);
            Assert.Equal((gold, chapter), (player.Holds("Gold"), player.Profile.campaign.bestChapter));
            // What the player has done since stands: the reply brings the profile as it is now.
            Assert.Equal(level, resent.gameData!.squadSlots[0].level);
            // The player's notes hold what is remembered about plays, so they are measured to show
            // that remembering a paid result takes little room.
            Assert.InRange(Convert.ToInt64(server.Peek(notes)), 0, 1_000);
        }

        // A few closed plays are remembered, and then the oldest makes room; the notes stay small however many.
        for (var later = 0; later < 8; later++)
        {
            // Eight more plays are opened and closed with the largest claims, enough to push the
            // record of the first win out of the notes.
            player.Succeed("playCampaign", new { chapter = 2 });
            server.Clock.Advance(AWholeBattle);
            player.Succeed(Submit, Result(BattleMode.Campaign, 2, false, Greed(), exp: long.MaxValue, wave: 20));
        }
        Assert.InRange(Convert.ToInt64(server.Peek(notes)), 0, 8_000);
        gold = player.Holds("Gold");
        // Once the record is gone, the old win looks like a result without a play, so it is
        // refused. Nothing is paid a second time even then.
        Assert.Equal("That battle was not begun.", SendWin().error);
        Assert.Equal(gold, player.Holds("Gold"));

        // The copy changes the token alone, because the clock has moved on by days; the body and
        // its requestId stay the same.
        SubmitBattleResultResponse SendWin() =>
            GameJson.ReadReply<SubmitBattleResultResponse>(player.Send(win with { Token = player.NewToken() }))!;
    }

    /// <summary>
    /// A result is matched to an open play by mode and chapter, so plays can be closed in another
    /// order than they were begun. Each open play takes one result.
    /// </summary>
    [Fact]
    public void A_result_closes_one_play_of_its_own_battle_and_the_oldest_plays_make_room()
    {
        var player = backend.NewVeteran();
        player.Succeed("playCampaign", new { chapter = 3 });
        player.Succeed("playCampaign", new { chapter = Veterans.Chapter });
        backend.Clock.Advance(AWholeBattle);

        // The number fits an open campaign play but the mode does not, so the result is refused
        // and both plays stay open for the lines below.
        player.BeRefused(Submit, Result(BattleMode.ExpChallenge, Veterans.Chapter, true));
        player.UseUp(1, Submit, Result(BattleMode.Campaign, Veterans.Chapter, false, wave: 4));
        player.UseUp(1, Submit, Result(BattleMode.Campaign, 3, false, wave: 2));
        // The defeat at wave 4 of the best chapter sets bestZone to 4. The later defeat in chapter
        // 3 at wave 2 must not lower it.
        Assert.Equal((Veterans.Chapter, 4), (player.Profile.campaign.bestChapter, player.Profile.campaign.bestZone));

        // Retreats report nothing: of five plays left open, the first has made room for the others.
        foreach (var chapter in new[] { 2, 3, 3, 4, 5 })
            player.Succeed("playCampaign", new { chapter });
        // Four plays are kept open. The fifth drops the oldest, chapter 2, while both plays of
        // chapter 3 are still there and take one result each.
        player.BeRefused(Submit, Result(BattleMode.Campaign, 2, false, wave: 2));
        player.UseUp(2, Submit, Result(BattleMode.Campaign, 3, false, wave: 2));
    }

    /// <summary>An account stored with its one open and one closed play, as the backend kept them before.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void Plays_stored_one_of_each_still_close_and_answer(bool isAccountsFirst)
    {
        using var server = new TestBackend(Engine.Sqlite);
        var player = server.NewVeteran();
        player.Succeed("playCampaign", new { chapter = 2 });
        // A real play is opened first, so that its mode, chapter and start time can be copied from
        // the current list into the earlier layout.
        var play = (JObject)Notes(server, player)["OpenPlay"]!["plays"]!.Last!;
        // The earlier layout has the fields of one play directly under OpenPlay, with the last
        // closed result inside it, where the current one has a list named plays.
        SetNotes(
            server,
            player,
            new()
            {
                ["OpenPlay"] = new JObject
                {
                    ["mode"] = play["mode"],
                    ["chapter"] = play["chapter"],
                    ["began"] = play["began"],
                    ["isAccountsFirst"] = isAccountsFirst,
                    ["closed"] = new JObject
                    {
                        ["requestId"] = "an-old-result",
                        ["verify"] = new JObject { ["isValid"] = true, ["reasons"] = new JArray() },
                    },
                },
            }
        );
        server.Clock.Advance(TimeSpan.FromSeconds(10));

        // The body claims a win in chapter 9, which was not begun, but its requestId is that of
        // the stored result. The valid answer therefore has to come from the stored verdict and
        // not from a new check.
        var old = GameJson.ParseObject(player.Request(Submit, Result(BattleMode.Campaign, 9, true)).Body);
        old["requestId"] = "an-old-result";
        var answer = GameJson.ReadReply<SubmitBattleResultResponse>(
            player.Send(BackendRequest.Call(player.NewToken(), Submit, old.ToString()))
        )!;
        Assert.True(answer.Succeeded && answer.verify!.isValid, answer.error);
        // Ten seconds hold no victory, except for the account's first battle, which only its map's end bounds.
        var win = player.Succeed<SubmitBattleResultResponse>(Submit, Result(BattleMode.Campaign, 2, true));
        Assert.Equal(isAccountsFirst, win.verify!.isValid);
        // Whichever way the verdict went, the result has closed the play, so another one is
        // refused.
        player.BeRefused(Submit, Result(BattleMode.Campaign, 2, true));
    }

    /// <summary>
    /// With empty notes there is neither an open play nor a sign that the first battle was fought.
    /// The backend must then accept one result for campaign chapter 1 and refuse other modes and
    /// chapters.
    /// </summary>
    [Fact]
    public void An_account_stored_before_it_had_plays_takes_its_first_campaign_result_as_the_first_battle()
    {
        using var server = new TestBackend(Engine.Sqlite);
        var player = server.NewPlayer();
        SetNotes(server, player, []);
        server.Clock.Advance(AWholeBattle);

        // Both results are refused without using up the first battle, since chapter 1 is still
        // accepted once afterwards.
        foreach (var (mode, chapter) in new[] { (BattleMode.ExpChallenge, 1), (BattleMode.Campaign, 2) })
            Assert.Equal(
                "That battle was not begun.",
                (string?)player.BeRefused(Submit, Result(mode, chapter, true))["error"]
            );
        player.UseUp(1, Submit, Result(BattleMode.Campaign, 1, true));
    }

    /// <summary>
    /// Reads the player's notes straight from the database, past the backend's calls, so a test can
    /// look at how plays are stored.
    /// </summary>
    static JObject Notes(TestBackend server, TestPlayer player) =>
        GameJson.ParseObject((string)server.Peek($"SELECT notes FROM players WHERE user_id = '{player.Id}'")!);

    /// <summary>
    /// Replaces the notes as a whole and merges nothing: what the given object lacks is gone. Peek
    /// runs the update as it runs the queries.
    /// </summary>
    static void SetNotes(TestBackend server, TestPlayer player, JObject notes) =>
        server.Peek(
            $"UPDATE players SET notes = '{notes.ToString(Newtonsoft.Json.Formatting.None)}' WHERE user_id = '{player.Id}'"
        );

    /// <summary>
    /// One account on two devices: each plays while the other fights, and one keeps its result through an outage
    /// while the other plays on.
    /// </summary>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void Two_devices_on_one_account_are_each_paid_once_for_their_own_battles(Engine engine)
    {
        using var server = new TestBackend(engine);
        var player = server.NewVeteran();
        var win = Result(BattleMode.Campaign, 2, true, new() { killedZombies = 150 }, exp: 300, wave: 10);

        // The first device begins chapter 2 at minute 0. The second begins chapter 2 and chapter 3
        // at minute 2, so two plays of the same battle are open when the first result arrives at
        // minute 6.
        player.Succeed("playCampaign", new { chapter = 2 });
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        player.Succeed("playCampaign", new { chapter = 2 });
        player.Succeed("playCampaign", new { chapter = 3 });
        server.Clock.Advance(TimeSpan.FromMinutes(4));
        var gold = player.Holds("Gold");
        // The request is kept so that it can be sent again with its own requestId. The second win
        // has the same content but goes out as a separate request, and so must be paid for the
        // other play.
        var kept = player.Request(Submit, win);
        var first = Send(kept);
        var paid = player.Holds("Gold") - gold;

        Assert.True(first.verify!.isValid, string.Join("; ", first.verify.reasons));
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        var second = player.Succeed<SubmitBattleResultResponse>(Submit, win);
        Assert.True(second.verify!.isValid, string.Join("; ", second.verify.reasons));
        // Two equal wins must bring twice what the first one paid: neither may be taken for a
        // repeat of the other.
        Assert.Equal(2 * paid, player.Holds("Gold") - gold);
        player.Succeed(Submit, Result(BattleMode.Campaign, 3, false, wave: 2));

        // The other device plays on while the first keeps its result through a day's outage.
        for (var battle = 0; battle < 3; battle++)
        {
            // These three battles, with the second win and the defeat in chapter 3, make five
            // results closed after the kept one. Its record must outlast them.
            player.Succeed("playCampaign", new { chapter = 4 });
            player.Succeed(Submit, Result(BattleMode.Campaign, 4, false, wave: 1));
        }
        server.Clock.Advance(TimeSpan.FromDays(1));
        gold = player.Holds("Gold");
        var resent = Send(kept);

        Assert.True(resent.Succeeded, resent.error);
        // The answer shows the rewards of the first time, but the balance does not move.
        Assert.Equal(first.rewards!.Resources, resent.rewards!.Resources);
        Assert.Equal(gold, player.Holds("Gold"));

        SubmitBattleResultResponse Send(BackendRequest request) =>
            GameJson.ReadReply<SubmitBattleResultResponse>(player.Send(request with { Token = player.NewToken() }))!;
    }

    /// <summary>
    /// The same win is claimed twice by new players, with figures of one million and of two
    /// million. Four figures are inflated: experience, bosses, hero experience and gold. Each must
    /// be reported, and doubling them must not change the pay.
    /// </summary>
    [Fact]
    public void Figures_beyond_the_map_fail_the_check_and_pay_nothing_extra()
    {
        var (greedy, greedier) = (Claim(1_000_000), Claim(2_000_000));

        Assert.Equal(4, greedy.verify!.reasons.Count);
        Assert.False(greedy.verify.isValid);
        Assert.Equal(greedy.rewards!.Resources, greedier.rewards!.Resources);

        SubmitBattleResultResponse Claim(int amount)
        {
            var player = backend.NewPlayer();
            backend.Clock.Advance(AWholeBattle);
            var summary = new BattleSubmitData
            {
                killedBosses = amount,
                heroExpRewarded = amount,
                goldRewarded = amount,
            };
            var reply = player.Succeed<SubmitBattleResultResponse>(
                Submit,
                Result(BattleMode.Campaign, 1, true, summary, exp: amount)
            );
            // The quest counter must use the capped number of bosses, so a million claimed kills
            // count as one at most.
            Assert.InRange(player.Counted(QuestTaskType.KillBosses), 0, 1);
            return reply;
        }
    }

    /// <remarks>
    /// The tenth chapter's waves bring one elite each in the fourth and seventh, each with shamans beside it. The
    /// ninth's bring a lich in the third wave and a banshee in the sixth, which the lich raises again.
    /// </remarks>
    [Theory]
    [InlineData(10, 8, 3)]
    [InlineData(9, 7, 4)]
    public void An_elite_that_a_shaman_or_a_lich_raised_counts_again_when_it_falls_again(
        int chapter,
        int wave,
        int elites
    )
    {
        // The waves place two elites in either chapter by the wave reported, yet the cases claim
        // three and four. The surplus must be accepted as raised enemies that fell again.
        var player = backend.NewVeteran();
        player.Edit(call => call.Profile.campaign.bestChapter = chapter);
        player.Succeed("playCampaign", new { chapter });
        backend.Clock.Advance(AWholeBattle);

        // The battle is reported as lost, so the verdict depends on the figures and not on the
        // map's objective.
        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.Campaign, chapter, false, new() { killedElites = elites }, wave: wave)
        );

        Assert.True(reply.verify!.isValid, string.Join("; ", reply.verify.reasons));
        Assert.Equal(elites, player.Counted(QuestTaskType.KillElites));
    }

    /// <summary>
    /// The claimed gold includes the victory gold, one stake. A winner claiming 1.5 stakes gets
    /// 1.5, not 2.5. A claim of 9 is cut to 2: the victory and at most one stake gathered. A loser
    /// claiming 1.5 keeps the 0.5 gathered.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5, 1.5)]
    [InlineData(true, 9, 2)]
    [InlineData(false, 1.5, 0.5)]
    public void The_victory_gold_of_a_gold_challenge_is_paid_once_and_only_to_a_winner(
        bool isWin,
        double claimed,
        double paid
    )
    {
        var player = backend.NewVeteran();
        player.Succeed("playGoldChallenge", new { stage = 1 });
        using var tables = backend.Scope();
        // The stake is the first stage's victory gold with no experience. The balance is read
        // before the result is sent, so the difference is what this battle paid.
        var (stake, before) = (ConfigManager.goldChallengeCfg.GetVictoryReward(1, 0)["Gold"], player.Holds("Gold"));
        backend.Clock.Advance(AWholeBattle);

        player.Succeed(
            Submit,
            Result(BattleMode.GoldChallenge, 1, isWin, new() { goldRewarded = (int)(stake * claimed) }, wave: 1)
        );

        Assert.Equal((long)(stake * paid), player.Holds("Gold") - before);
        Assert.Equal(isWin ? 2 : 1, player.Profile.goldChallenge.stage);
    }

    /// <remarks>
    /// A result sent at once is allowed a second and a half of battle: no gold object has paid yet, and the first
    /// experience stage's waves have let loose too few zombies to pass the first crate's mark.
    /// </remarks>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_challenge_lost_at_once_pays_only_what_its_first_seconds_could_gather(Engine engine)
    {
        using var server = new TestBackend(engine);
        // Both modes get the same claims, so each is also tested with a kind of loot that the
        // other one pays.
        var greedy = new BattleSubmitData { goldRewarded = 1_000_000, heroExpRewarded = 1_000_000_000 };

        var (gold, heroExp) = (ClaimAtOnce(BattleMode.GoldChallenge), ClaimAtOnce(BattleMode.ExpChallenge));

        Assert.Equal((0, 0), gold);
        Assert.Equal((0, 0), heroExp);

        // What the claims add to the same loss without them.
        (long Gold, long HeroExp) ClaimAtOnce(BattleMode mode)
        {
            // Both defeats report the same experience and wave, so the subtraction takes out what
            // any such defeat pays and leaves what the claimed loot added. The expected difference
            // is zero.
            var (claimed, unclaimed) = (Lose(greedy), Lose(new()));
            return (claimed.Gold - unclaimed.Gold, claimed.HeroExp - unclaimed.HeroExp);

            (long Gold, long HeroExp) Lose(BattleSubmitData summary)
            {
                // A new veteran fights each battle, and the clock is not moved between the play
                // and the result.
                var player = server.NewVeteran();
                var (gold, heroExp) = (player.Holds("Gold"), player.Holds("HeroExp"));
                player.Succeed($"play{mode}", new { stage = 1 });
                player.Succeed(Submit, Result(mode, 1, false, summary, exp: 1_000_000_000, wave: 1));
                Assert.Equal(1, player.Profile.GetChallenge(mode).stage);
                return (player.Holds("Gold") - gold, player.Holds("HeroExp") - heroExp);
            }
        }
    }

    /// <remarks>
    /// Every map of every mode, with every figure of the result at its cap and a win at the last wave claimed five
    /// seconds after the play; no second wave lets a zombie loose in the first ten seconds of any map. What it may pay
    /// is what the first wave gives: a defeat there that claims as much, sent after a whole battle without gold
    /// gathered or crates opened.
    /// </remarks>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_result_sent_seconds_after_its_play_pays_no_more_than_its_first_wave_gives(Engine engine)
    {
        using var server = new TestBackend(engine);
        // The list has 35 maps: twelve chapters, twelve experience stages, ten gold stages and the
        // trial.
        IEnumerable<(BattleMode Mode, int Stage)> maps =
        [
            .. Enumerable.Range(1, 12).Select(chapter => (BattleMode.Campaign, chapter)),
            .. Enumerable.Range(1, 12).Select(stage => (BattleMode.ExpChallenge, stage)),
            .. Enumerable.Range(1, 10).Select(stage => (BattleMode.GoldChallenge, stage)),
            (BattleMode.Trial, 0),
        ];
        var greed = Greed();
        greed.zUnlocked = ["Z_Walker", "Z_BossPutrid"];
        // The kills stay at their caps, but hero experience, gold and damage are left out, so this
        // report can earn no more than the first wave's enemies and a plain defeat.
        var firstWave = new BattleSubmitData
        {
            killedZombies = greed.killedZombies,
            killedElites = greed.killedElites,
            killedBosses = greed.killedBosses,
        };

        foreach (var (mode, stage) in maps)
        {
            // Two equal veterans open the same map. One claims a win after 5 s; the other waits
            // six minutes more and reports a defeat at wave 1, and its pay is the limit for the
            // first.
            var (hasty, patient) = (Ready(mode, stage), Ready(mode, stage));
            server.Clock.Advance(TimeSpan.FromSeconds(5));
            var paid = hasty.Succeed<SubmitBattleResultResponse>(
                Submit,
                Result(mode, stage, true, greed, exp: 1_000_000_000_000)
            );
            server.Clock.Advance(AWholeBattle);
            var most = patient.Succeed<SubmitBattleResultResponse>(
                Submit,
                Result(mode, stage, false, firstWave, exp: 1_000_000_000_000, wave: 1)
            );

            // A result without rewards, such as the trial's, counts as an empty set. A resource
            // that the patient player did not get has a limit of 0, so the hasty one may not
            // receive it either.
            var (got, cap) = (paid.rewards?.Resources ?? [], most.rewards?.Resources ?? []);
            foreach (var (resource, amount) in got)
                Assert.True(amount <= cap.GetValueOrDefault(resource), $"{mode} {stage}: {resource} {amount}");
            // The early win must not count as progress: the chapter matches that of the defeated
            // player, and a challenge stays on its stage.
            Assert.Equal(patient.Profile.campaign.bestChapter, hasty.Profile.campaign.bestChapter);
            if (mode is BattleMode.ExpChallenge or BattleMode.GoldChallenge)
                Assert.Equal(stage, hasty.Profile.GetChallenge(mode).stage);
        }

        TestPlayer Ready(BattleMode mode, int stage)
        {
            var player = server.NewVeteran();
            player.Edit(call =>
            {
                // Chapter 12 is the last one tested, so this opens all the campaign maps in the
                // list.
                call.Profile.campaign.bestChapter = 12;
                if (mode is not (BattleMode.ExpChallenge or BattleMode.GoldChallenge))
                    return;
                // A challenge is entered at the player's current stage, so the stage is set
                // directly. The squad requirement is replaced by an empty one, so that the
                // veteran's squad may enter any stage.
                var ladder = call.Profile.GetChallenge(mode);
                (ladder.stage, ladder.squadRequired) = (stage, new());
            });
            // The trial has no call that begins it; its result is sent without a play.
            if (mode == BattleMode.Campaign)
                player.Succeed("playCampaign", new { chapter = stage });
            else if (mode != BattleMode.Trial)
                player.Succeed($"play{mode}", new { stage });
            return player;
        }
    }

    /// <remarks>
    /// The second chapter holds out for five and a half minutes, and its enemies bring none of their own. A defeat at
    /// the last wave claiming every kill and endless experience, 10 s and 40 s after the play, is paid for what the
    /// waves could have let loose by then.
    /// </remarks>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_forged_defeat_pays_less_than_the_victory_and_no_more_than_its_time_allows(Engine engine)
    {
        using var server = new TestBackend(engine);
        // The report leaves out gathered gold and hero experience, so the pay depends on the kills
        // and on the experience claimed in the result.
        var greed = new BattleSubmitData
        {
            killedZombies = 1000,
            killedElites = 1000,
            killedBosses = 1000,
        };
        foreach (var seconds in new[] { 10, 40 })
        {
            var player = server.NewVeteran();
            var (gold, heroExp) = (player.Holds("Gold"), player.Holds("HeroExp"));
            player.Succeed("playCampaign", new { chapter = 2 });
            server.Clock.Advance(TimeSpan.FromSeconds(seconds));

            var reply = player.Succeed<SubmitBattleResultResponse>(
                Submit,
                Result(BattleMode.Campaign, 2, false, greed, exp: 1_000_000_000_000)
            );

            using var tables = server.Scope();
            // The limit is the victory reward for no experience at all, the smallest victory on
            // this yardstick.
            var victory = ConfigManager.CampaignConfig.GetVictoryReward(2, 0);
            var (paidGold, paidHeroExp) = (player.Holds("Gold") - gold, player.Holds("HeroExp") - heroExp);
            Assert.False(reply.verify!.isValid);
            // InRange includes its upper end, so taking 1 away demands strictly less than the
            // victory, in gold and in hero experience.
            Assert.InRange(paidGold, 0, victory["Gold"] - 1);
            Assert.InRange(paidHeroExp, 0, victory["HeroExp"] - 1);
        }
    }

    /// <remarks>
    /// The tenth chapter's lich raises the best of the fallen on every cooldown, and each of them alone could be
    /// killed again as often as the squad's whole damage allows; but all the kills draw on that one damage. Five
    /// minutes after the play, when an honest battle there is about over, a forged defeat of a level-1 squad is paid
    /// no more than that damage could earn, spent whole on the enemy of the chapter worth the most for its health,
    /// and counts no more bosses than it could fell.
    /// </remarks>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_forged_defeat_on_a_raisers_chapter_is_paid_for_no_more_health_than_the_squad_can_deal(Engine engine)
    {
        const int Chapter = 10;
        using var server = new TestBackend(engine);
        var player = server.NewVeteran();
        player.Edit(call => call.Profile.campaign.bestChapter = Chapter);
        var gold = player.Holds("Gold");
        player.Succeed("playCampaign", new { chapter = Chapter });
        // Five minutes are enough for the waves to have come, so it is the squad's damage that has
        // to limit the kills, not the time of the waves.
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        var greed = new BattleSubmitData
        {
            killedZombies = 10_000,
            killedElites = 10_000,
            killedBosses = 10_000,
        };

        var reply = player.Succeed<SubmitBattleResultResponse>(
            Submit,
            Result(BattleMode.Campaign, Chapter, false, greed, exp: 1_000_000_000_000)
        );

        using var tables = server.Scope();
        var profile = player.Profile;
        // The time is 300 s and one more second of allowance, at double speed. In the damage for a
        // second, a critical chance of 50 with critical damage of 100 raises a weapon by a factor
        // of 1.5, and a hero deployed twice counts once.
        var damage = MostDamagePerSecond(profile) * (5 * 60 + 1) * GameData.X2SpeedScale;
        var entries = ConfigManager.GetCampaignMapConfig(Chapter)!.waves.Values.SelectMany(wave => wave).ToList();
        // The summoned kinds are added because they need not appear in the map's waves. Each kind
        // takes its lowest health over the levels found in the chapter, which makes the limits
        // below generous rather than tight.
        var kinds = entries
            .Select(entry => entry.codeName)
            .Concat([Summoning.Twin, Summoning.Skeleton, Summoning.Hatchling, Summoning.Thrown])
            .Distinct()
            .Select(kind =>
                (
                    Name: kind,
                    Health: entries.Min(entry => (double)UnitStatBuilder.BuildUnitStats(kind, entry.level, 0).hp),
                    Farm: ConfigManager.GetUnitConfig(kind)!.farm
                )
            )
            .ToList();
        // The best kind is the one with the most farm for its health. An enemy with farm 10 and
        // 200 health, for example, turns 1,000 damage into 50 experience. Rounding up keeps the
        // limit from falling short by a fraction.
        var exp = (long)Math.Ceiling(damage * kinds.Max(kind => kind.Farm / kind.Health));
        // expPlus is a percentage, and the highest in the formation is used. A bonus of 20 turns
        // 1,000 experience into 1,200 before the defeat reward is worked out.
        var bonus = profile
            .GetSquadFormation()
            .Keys.Max(hero => UnitStatBuilder.BuildUnitStats(hero, 1, 0, profile).expPlus);
        // Dividing by the health of the weakest boss gives the most that could fall if the whole
        // damage went into bosses. The cast below drops the fraction, so 2.9 bosses allow a count
        // of 2.
        var bosses = damage / kinds.Where(kind => UnitUtils.IsBoss(kind.Name)).Min(kind => kind.Health);
        Assert.False(reply.verify!.isValid);
        Assert.InRange(
            player.Holds("Gold") - gold,
            0,
            ConfigManager.CampaignConfig.GetDefeatReward(Chapter, exp + exp * bonus / 100)["Gold"]
        );
        Assert.InRange(player.Counted(QuestTaskType.KillBosses), 0, (long)bosses);
    }

    /// <summary>
    /// What the squad's heroes' numbers deal in a second: damage times rate of fire, with critical hits, for each of a
    /// hero's three units, and three times that for perks and skills.
    /// </summary>
    static double MostDamagePerSecond(GameData profile) =>
        3
        * profile
            .squadSlots.Where(slot => profile.heroes.ContainsKey(slot.heroId))
            .Select(slot => (Hero: profile.heroes[slot.heroId], slot.level))
            .DistinctBy(deployed => deployed.Hero.name)
            .Select(deployed =>
                UnitStatBuilder.BuildWeaponStats(deployed.Hero.name, deployed.level, deployed.Hero.star, profile)
            )
            .Sum(weapon => 3 * weapon.damage * weapon.rof * (1 + weapon.critChance / 100 * weapon.critDamage / 100));

    /// <remarks>
    /// At double speed the first chapter's waves are all let loose after 76 s, the first experience stage's after 50 s,
    /// and the first gold stage's two minutes pass after 80 s. An experience stage drops five crates, and one opened
    /// at once after each drop holds 1 to 5 shares of 25.
    /// </remarks>
    [Theory]
    [MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void Honest_wins_at_double_speed_are_paid_in_full(Engine engine)
    {
        // The experience case opens crates with 1, 2, 3, 4 and 5 shares of 25, which makes 15 * 25
        // = 375 on top of the prize. The gold case claims 2 * 900, of which 900 is the victory
        // gold and 900 was gathered, so only the second half is listed as gathered.
        using var server = new TestBackend(engine);
        (
            BattleMode Mode,
            int Seconds,
            int Wave,
            long Exp,
            BattleSubmitData Summary,
            string Paid,
            long Gathered
        )[] cases =
        [
            (BattleMode.Campaign, 76, 10, 500, new() { killedZombies = 90 }, "Gold", 0),
            (BattleMode.ExpChallenge, 50, 6, 1700, new() { heroExpRewarded = 15 * 25 }, "HeroExp", 15 * 25),
            (BattleMode.GoldChallenge, 80, 6, 300, new() { goldRewarded = 2 * 900 }, "Gold", 900),
        ];
        foreach (var (mode, seconds, wave, exp, summary, paid, gathered) in cases)
        {
            var player = server.NewVeteran();
            player.Edit(call => call.Profile.campaign.bestChapter = mode == BattleMode.Campaign ? 1 : Veterans.Chapter);
            var before = player.Holds(paid);
            player.Succeed(
                mode == BattleMode.Campaign ? "playCampaign" : $"play{mode}",
                new { chapter = 1, stage = 1 }
            );
            // At a factor of 1.5 the cases get 114, 75 and 120 s of battle, the least in which
            // they can be won. They guard against limits so strict that a fast honest player would
            // lose pay.
            server.Clock.Advance(TimeSpan.FromSeconds(seconds));

            var reply = player.Succeed<SubmitBattleResultResponse>(Submit, Result(mode, 1, true, summary, exp, wave));

            Assert.True(reply.verify!.isValid, $"{mode}: {string.Join("; ", reply.verify.reasons)}");
            using var tables = server.Scope();
            // The prize comes from the mode's own reward table, at the experience reported. The
            // loot gathered is added to it, so a cap that cut an honest claim would show as a
            // shortfall.
            var prize = ConfigManager.GetPlayModeRewardConfig(mode)!.GetVictoryReward(1, exp)[paid];
            Assert.Equal(before + prize + gathered, player.Holds(paid));
        }
    }

    /// <summary>
    /// The player reports how many revives and rerolls were used, and the backend works out the
    /// price from its own tables. A negative count is refused, and since the next result is
    /// accepted, that refusal leaves the play open.
    /// </summary>
    [Fact]
    public void Revives_and_rerolls_are_charged_at_the_backends_prices()
    {
        var player = backend.NewVeteran(gems: 1000);
        var relics = player.Holds("ReviveRelic");
        player.Succeed("playCampaign", new { chapter = 2 });

        player.BeRefused(Submit, Result(BattleMode.Campaign, 2, false, new() { gemReroll = -3 }));
        player.Succeed(
            Submit,
            Result(
                BattleMode.Campaign,
                2,
                false,
                new()
                {
                    relicRevive = 1,
                    gemRevive = 2,
                    gemReroll = 1,
                }
            )
        );

        using var tables = backend.Scope();
        var game = ConfigManager.gameCfg;
        // The relic pays for the first revive but still takes the first place in the price list.
        // The two revives for gems therefore cost the entries at 1 and 2, and the one reroll costs
        // the entry at 0.
        var price = game.reviveGemCost[1]["Gem"] + game.reviveGemCost[2]["Gem"] + game.rerollGemCost[0]["Gem"];
        Assert.Equal((1000 - price, relics - 1), (player.Holds("Gem"), player.Holds("ReviveRelic")));
    }

    /// <summary>
    /// The player rerolls twice more than there are prices. With a list of 10, 20 and 30, five
    /// rerolls would cost 60 for the list and 2 * 30 for the rest, 120 in all.
    /// </summary>
    [Fact]
    public void Rerolls_past_the_end_of_the_price_list_go_on_at_its_last_price()
    {
        var player = backend.NewVeteran(gems: 10_000);
        player.Succeed("playCampaign", new { chapter = 2 });
        // Both values are declared outside the scope because the scope ends before the result is
        // sent, and they are needed afterwards.
        var (rerolls, price) = (0, 0L);
        using (backend.Scope())
        {
            var prices = ConfigManager.gameCfg.rerollGemCost;
            rerolls = prices.Count + 2;
            price = prices.Sum(cost => cost["Gem"]) + 2 * prices[^1]["Gem"];
        }

        player.Succeed(Submit, Result(BattleMode.Campaign, 2, false, new() { gemReroll = rerolls }));

        Assert.Equal(10_000 - price, player.Holds("Gem"));
    }

    /// <summary>
    /// A trial's win is accepted without a play before it, but its reply has no rewards. The kills
    /// and experience it reports add neither gold nor progress on the quest.
    /// </summary>
    [Fact]
    public void A_trial_pays_nothing()
    {
        var player = backend.NewVeteran();
        var before = player.Holds("Gold");

        var reply = player.Succeed(Submit, Result(BattleMode.Trial, 0, true, new() { killedZombies = 50 }, exp: 900));

        Assert.Null(reply.rewards);
        Assert.Equal((before, 0), (player.Holds("Gold"), player.Counted(QuestTaskType.KillZombies)));
    }

    /// <summary>Every figure of a result at its cap, and damage for any chambers.</summary>
    internal static BattleSubmitData Greed()
    {
        // The figures are built anew on each call, so a caller may add to the object it gets, as
        // the test of all maps does with zUnlocked.
        var stats = new BattleStatsData();
        stats.AddAtk(1, "H_Patchwork", 1_000_000_000_000);
        return new()
        {
            killedZombies = 1_000_000,
            killedElites = 1_000_000,
            killedBosses = 1_000_000,
            heroExpRewarded = 1_000_000_000,
            goldRewarded = 1_000_000,
            battleStats = stats,
        };
    }

    /// <summary>
    /// Builds the payload of a battle outside the arena, hence the empty battleId. For challenges,
    /// chapter carries the stage. Without a summary an empty one is sent, so nothing is claimed,
    /// and the default wave of 10 is the last of the first chapter: tests that mean an early end
    /// must pass a wave.
    /// </summary>
    static object Result(
        BattleMode mode,
        int chapter,
        bool isWin,
        BattleSubmitData? summary = null,
        long exp = 0,
        int wave = 10
    ) =>
        new
        {
            battleId = "",
            mode = (int)mode,
            chapter,
            isWin,
            exp,
            wave,
            isCheat = false,
            submitData = GameJson.Write(summary ?? new()),
        };
}
