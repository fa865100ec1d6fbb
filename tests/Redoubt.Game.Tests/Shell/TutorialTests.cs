using Redoubt.Game.Features.Packs;
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Tests.Shell;

public sealed class TutorialTests
{
    public static TheoryData<TutStep> Steps => [.. TutorialRoute.Steps];

    static TutorialManager Tutorial => TutorialManager.instance;

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_outlasts_stray_taps_and_the_back_key_and_ends_where_it_points(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.RunFor(1);
        Assert.True(game.Shows(Texts.Get($"TutMsg_{step}").Split("{0}")[0]));
        Assert.False(game.Shows("{0}"));

        TapEverywhereElse(game);
        game.Back();
        game.RunFor(1);
        Assert.Equal(step, Tutorial.currentStep);
        Assert.False(game.Profile.CheckTutorialStepCompleted(step));

        game.GoAlongUntil(() => game.Profile.CheckTutorialStepCompleted(step));
        AssertPlayGoesOn(game);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Closing_the_game_at_a_step_leaves_it_playable(TutStep step)
    {
        using var first = TutorialRoute.To(step);
        using var game = first.Reopen(HeadlessGame.TutorialOptions).Start().PassSplash();

        AssertPlayGoesOn(game);
    }

    [Fact]
    public void A_lost_first_battle_leads_to_the_talents_and_is_then_taught_again()
    {
        using var game = TutorialRoute.To(Tut_06_Move_Striker);
        game.FollowPointer();
        BattleManager.Instance!.unitDefenses.ToList().ForEach(unit => unit.health.ApplyDamage(1, headshot: true));

        new BattlePlayer(game).GoHome();
        Assert.Equal((1, 1), (game.Profile.Level, game.Backend.Profile.talent2.levelA));

        game.GoTo(FeatureType.Campaign);
        game.Tap("Start");
        game.GoAlongUntil(() => game.Pointer?.step == Tut_06_Move_Striker);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void A_pause_between_two_steps_can_be_ended_and_the_fight_still_waits_for_the_tap()
    {
        using var game = TutorialRoute.To(Tut_04_Move_Trailhunter);
        game.FollowPointer();
        game.Back();
        game.RunUntil(() => Tutorial.currentStep == Tut_05_Select_Striker);

        game.Tap("PausePopup/Continue");

        Assert.Equal(0, Time.Scale);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(Tut_03_Select_Trailhunter)]
    [InlineData(Tut_10_GoldChallenge_Select_Hero)]
    public void The_hand_leaves_the_heroes_that_it_asks_for_in_sight(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.RunFor(1);

        var pointer = game.Pointer!;
        var onThePad = BattleManager
            .Instance!.unitDefenses.Select(unit => Camera.Main!.WorldToScreen(unit.Node.Position).XY())
            .Where(point => Vector2.Distance(point, pointer.aimedAt) < 120)
            .ToList();
        Assert.NotEmpty(onThePad);
        for (var frame = 0; frame < 60; frame++)
        {
            Assert.DoesNotContain(onThePad, pointer.tutHand.hand.World.Contains);
            game.Step();
        }
    }

    [Fact]
    public void The_gear_lesson_ends_with_the_gear_worn()
    {
        using var game = TutorialRoute.To(Tut_29_GearEquipAll);

        game.Tidy();

        Assert.Single(game.Backend.Profile.GetSquadGears());
    }

    [Fact]
    public void A_step_whose_control_goes_away_lets_the_player_go()
    {
        using var game = TutorialRoute.To(Tut_08_TalentNodeA);

        // Midnight turns the home screen back to its first page.
        game.Skip(TimeSpan.FromDays(1));

        Assert.Equal(HomeScreen.LandingPage, HomeScreen.instance.page);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_pack_offer_waits_after_the_talent_lesson_only_while_the_campaign_lesson_is_to_follow(
        int chapter,
        bool offered
    )
    {
        // The campaign lesson follows the talents in the second chapter alone.
        using var game = HeadlessGame.AtHome(chapter: chapter);
        Tutorial.showTutorial = true;
        Tutorial.ShowStep(Tut_07_TalentPage);
        game.GoAlongUntil(() => Tutorial.currentStep == Tut_09_TalentUnlock && !Tutorial.hasActiveStep);
        HomeScreen.instance.SetPage("Campaign");

        GameManager.Instance.WaitForShowStarterPack();
        game.RunFor(3);

        Assert.True(Tutorial.isInTutorial);
        Assert.Equal(offered, game.IsOpen<PopupStarterPack>());
    }

    static void TapEverywhereElse(HeadlessGame game)
    {
        var hand = game.Pointer!.tutHand.Node.Position.XY();
        var control = TutorialActive.For(Tutorial.currentStep)?.Rect.World ?? Area.Around(hand, new(400));
        for (var x = 60; x < DrawList.Width; x += 190)
        for (var y = 80; y < DrawList.Height; y += 195)
        {
            if (!control.Contains(new(x, y)))
                game.TapAt(new(x, y));
        }
    }

    /// <summary>Follows the lessons to their end. Then the battle runs, or the home screen answers.</summary>
    static void AssertPlayGoesOn(HeadlessGame game)
    {
        game.Tidy();
        if (game.IsInBattle)
        {
            new BattlePlayer(game).PlayUntil(() => BattleManager.Instance is { waveCurrent: > 1 });
            Assert.False(Tutorial.IsGuiding);
            return;
        }

        game.GoTo(FeatureType.Talent);
        game.Visit<SettingsPopup>("home_settings");
    }
}
