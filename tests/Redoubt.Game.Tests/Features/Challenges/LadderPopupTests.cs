/*
 * Covers the two challenge ladders, experience and gold, from the chooser popup down to the single
 * stage rows. Tests put a ladder at a chosen stage through the profile, open it by taps or
 * directly, and read the rows that are shown. The current stage splits the rows: those below it
 * are cleared, and only the last cleared one can be blitzed. Where a request matters, the
 * backend's recorded calls tell whether it was sent, and how often.
 */
using Redoubt.Game.Features.Challenges;

namespace Redoubt.Game.Tests.Features.Challenges;

public sealed class LadderPopupTests
{
    /// <summary>
    /// Stage 1 has nothing cleared above it, stage 6 stands in the middle with two cleared stages
    /// in view, and at 13 the view ends at 12 and there is no stage left to fight.
    /// </summary>
    [Theory]
    [InlineData(1, "1 2 3", "", true)]
    [InlineData(6, "4 5 6 7", "4", true)]
    [InlineData(13, "11 12", "11", false)]
    public void The_ladder_shows_the_stages_around_the_current_one(
        int stage,
        string inView,
        string ticked,
        bool canFight
    )
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.expChallenge.stage = stage);
        game.TapThrough("home_challenges", "ChallengesPopup/ExpChallenge");
        game.RunFor(1);
        Assert.Equal(inView, string.Join(' ', game.All<ExpCStageItem>().Select(item => item.stage).Order()));
        Assert.Equal(canFight, game.FindAll("btn_challenge").Count > 0);
        Assert.Equal(ticked, StagesWith("completedGroup"));
        // The ticked and the active rows together must give the whole view, with no row in both or
        // in neither: at stage 6, "4" and "5 6 7". Empty groups are dropped, or stage 1 would
        // start with a stray space.
        Assert.Equal(inView, string.Join(' ', new[] { ticked, StagesWith("activeGroup") }.Where(s => s != "")));
        // Past stage 1 two cleared rows are in view, each with a blitz button. False sorts before
        // true, so the pair says that exactly one of them can be tapped.
        Assert.Equal(stage == 1 ? [] : [false, true], game.FindAll("btn_blizt").Select(game.CanTap).Order());

        game.Back();
        Assert.True(game.IsOpen<ChallengesPopup>());

        string StagesWith(string group) =>
            string.Join(' ', game.FindAll(group).Select(node => node.GetInParents<ExpCStageItem>()!.stage).Order());
    }

    /// <summary>A stage of 0 stands for the last stage of the ladder, -1 for all of it cleared.</summary>
    [Theory]
    [InlineData(BattleMode.ExpChallenge, 1, 2)]
    [InlineData(BattleMode.ExpChallenge, 0, 10)]
    [InlineData(BattleMode.ExpChallenge, -1, 0)]
    [InlineData(BattleMode.GoldChallenge, 4, 0)]
    [InlineData(BattleMode.GoldChallenge, 0, 2)]
    [InlineData(BattleMode.GoldChallenge, -1, 10)]
    public void The_chooser_and_the_ladder_show_every_text_apart_and_whole_at_every_step_of_the_climb(
        BattleMode mode,
        int stage,
        int blitzesLeft
    )
    {
        using var game = HeadlessGame.AtHome(
            profile =>
            {
                var ladder = profile.GetChallenge(mode);
                // Counts back from one past the end. On a ladder of 12 stages, 0 gives 13 and -1
                // gives 12, so the cases hold for any ladder length.
                ladder.stage = stage > 0 ? stage : ladder.GetStageCount() + 1 + stage;
                ladder.bliztChanceLeft = blitzesLeft;
            },
            chapter: 13
        );
        game.Draws = true;
        game.TapThrough("home_challenges");
        game.RunFor(1);
        Assert.Empty(Legibility.Faults());

        game.TapThrough($"ChallengesPopup/{mode}");
        game.RunFor(1);
        Assert.Empty(Legibility.Faults());
    }

    [Theory]
    [InlineData(BattleMode.ExpChallenge)]
    [InlineData(BattleMode.GoldChallenge)]
    public void A_stage_played_and_won_leads_back_to_the_ladder_where_it_is_blitzed_and_meets_the_days_limit(
        BattleMode mode
    )
    {
        using var game = HeadlessGame.PlayedIn(profile =>
        {
            // Two wins are already on the day's count, so the battle won below is the one that
            // meets the limit.
            profile.GetChallenge(mode).dailyWinCount = 2;
            // An empty requirement keeps the squad popup from stopping the fight.
            profile.GetChallenge(mode).squadRequired = new();
        });
        game.TapThrough("home_challenges", $"ChallengesPopup/{mode}", "btn_challenge");
        Assert.True(new BattlePlayer(game).PlayToTheEnd().isWin);
        game.RunUntilOpen<VictoryPopup>();
        game.Tap("VictoryPopup/Home");
        game.RunUntil(() => game.All<LadderPopup>().Count == 1);

        game.TapThrough("btn_challenge");
        Assert.True(game.Shows(Texts.Get("dailyWinLimit")));
        game.TapThrough("btn_blizt");
        // Read after both the win and the blitz: the ladder stands at stage 2, and one blitz is
        // left.
        Assert.Equal(
            (2, 1),
            (game.Backend.Profile.GetChallenge(mode).stage, game.Backend.Profile.GetChallenge(mode).bliztChanceLeft)
        );
        // The second tap on the fight button met the daily limit, so only the first fight may have
        // reached the backend.
        Assert.Single(game.Backend.Calls($"play{mode}"));
    }

    [Fact]
    public void Every_cleared_stage_tells_the_blitzes_left_and_only_the_last_one_cleared_can_be_blitzed()
    {
        using var game = HeadlessGame.PlayedIn(profile =>
            (profile.expChallenge.stage, profile.expChallenge.bliztChanceLeft) = (6, 1)
        );
        game.Open<ExpChallengePopup>();
        // Both cleared rows in view tell the same number of blitzes left, as they share one count,
        // yet only stage 5 offers the button.
        Assert.Equal([4, 5], Cleared(Says(Texts.Format("BliztChanceFormatText", 1))));
        Assert.Equal([5], Cleared(CanBlitz));

        game.Tap(BlitzOf(5));
        game.Settle();
        game.TakeRewards();

        Assert.Single(game.Backend.Calls("bliztExpChallenge"));
        // With the last blitz spent the rows change to the coloured text, and stage 5 can no
        // longer be blitzed either.
        Assert.Equal([4, 5], Cleared(Says(Texts.Format("BliztChanceFormatColorText", 0))));
        Assert.Equal([], Cleared(CanBlitz));

        // Gives the stages of the cleared rows in view for which the condition holds. The 6 is the
        // current stage set above and must change with it.
        int[] Cleared(Func<ExpCStageItem, bool> holds) =>
            [
                .. game.All<ExpCStageItem>()
                    .Where(item => item.stage < 6 && holds(item))
                    .Select(item => item.stage)
                    .Order(),
            ];

        static Func<ExpCStageItem, bool> Says(string text) =>
            item => item.Node.GetAllInChildren<Label>().Exists(label => label.Text == text);

        bool CanBlitz(ExpCStageItem item) => game.CanTap(item.Node.FindDeep("btn_blizt")!);

        Node BlitzOf(int stage) =>
            game.All<ExpCStageItem>().Single(item => item.stage == stage).Node.FindDeep("btn_blizt")!;
    }

    [Fact]
    public void The_gold_ladder_announces_its_unlock()
    {
        using var game = HeadlessGame.AtHome(chapter: 4);
        game.Edit(profile => profile.RecordCampaignBattle(profile.Level, isWin: true, zone: 10));

        // A chapter pack popup may open after the win, so each poll dismisses it before looking
        // for the announcement.
        game.RunUntil(() =>
        {
            UIManager.instance.GetActivedPopup<Game.Features.Packs.PopupChapterPack>()?.Dismiss();
            return game.Shows("Gold Challenge unlocked!");
        });
    }

    [Fact]
    public void A_squad_that_fails_the_requirement_is_told_so_and_pays_nothing()
    {
        // Asks for five tanks, which this squad does not have.
        using var game = HeadlessGame.PlayedIn(profile =>
            profile.goldChallenge.squadRequired = new() { classRequired = new() { [HeroClass.Tank] = 5 } }
        );
        game.Open<GoldChallengePopup>().TapThrough("btn_challenge");
        Assert.True(game.IsOpen<PopupSquadHeroRequired>());
        Assert.Empty(game.Backend.Calls("playGoldChallenge"));

        // Tries once more after closing, so that the popup is known to open on every refusal and
        // not just the first.
        game.TapThrough("PopupSquadHeroRequired/Close", "btn_challenge");
        Assert.True(game.IsOpen<PopupSquadHeroRequired>());
    }
}
