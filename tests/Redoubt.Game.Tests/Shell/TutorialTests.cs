/*
 * Plays the tutorial in the full game without a window. TutorialRoute brings a game to a given
 * step, a test then disturbs it there or measures where the hand and the message lie, and many
 * tests end in AssertPlayGoesOn, which follows the remaining lessons and checks that the player is
 * free. Most theories take their steps from the route or the script, so a step added there is
 * tested without a change here. The tutorial and battle managers are reached through static
 * instances, so a game must be started before they are read.
 */
using Redoubt.Game.Features.Packs;
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Tests.Shell;

public sealed class TutorialTests
{
    public static TheoryData<TutStep> Steps => [.. TutorialRoute.Steps];

    /// <summary>
    /// Leaves out the steps that point at a slot on the battlefield. The tests that use this list
    /// rely on TutorialActive.For finding a control for the step.
    /// </summary>
    public static TheoryData<TutStep> StepsOnControls =>
        [.. TutorialRoute.Steps.Where(step => !Redoubt.Game.Battle.Scripted.Lessons.SlotSteps.HasFlag(step))];

    /// <summary>
    /// The steps that lead straight to another one when they end, read from the script's hide type.
    /// </summary>
    public static TheoryData<TutStep> Chains =>
        [.. TutorialScript.Steps().Where(step => step.hideType == TutHideType.NextStep).Select(step => step.step)];

    static TutorialManager Tutorial => TutorialManager.instance;

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_outlasts_stray_taps_and_the_back_key_and_ends_where_it_points(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.RunFor(1);
        // A message may hold a {0} that is filled in at run time, so only the words before it are
        // compared. The next check makes sure that no unfilled {0} reaches the screen.
        Assert.True(game.Shows(Texts.Get($"TutMsg_{step}").Split("{0}")[0]));
        Assert.False(game.Shows("{0}"));

        // Neither the stray taps nor the back key may end or skip the step. Only then is the
        // pointer followed, which must complete it.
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
        // Both games are kept until the test ends. The reopened one is disposed first, as using
        // declarations run in reverse order.
        using var game = first.Reopen(HeadlessGame.TutorialOptions).Start().PassSplash();

        AssertPlayGoesOn(game);
    }

    [Fact]
    public void A_lost_first_battle_leads_to_the_talents_and_is_then_taught_again()
    {
        using var game = TutorialRoute.To(Tut_06_Move_Striker);
        game.FollowPointer();
        // ToList makes a copy to walk through, so a unit that leaves unitDefenses as it falls does
        // not disturb the loop.
        BattleManager.Instance!.unitDefenses.ToList().ForEach(unit => unit.health.ApplyDamage(1, headshot: true));

        new BattlePlayer(game).GoHome();
        // The talent level is read from the backend, so the unlock must have arrived there and not
        // only on the screen.
        Assert.Equal((1, 1), (game.Profile.Level, game.Backend.Profile.talent2.levelA));

        game.GoTo(FeatureType.Campaign);
        game.Tap("Start");
        // Step 06 was already followed once before the defeat, so its pointer can only come back
        // if the lost battle is taught anew.
        game.GoAlongUntil(() => game.Pointer?.step == Tut_06_Move_Striker);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void A_pause_between_two_steps_can_be_ended_and_the_fight_still_waits_for_the_tap()
    {
        using var game = TutorialRoute.To(Tut_04_Move_Trailhunter);
        game.FollowPointer();
        // Opens the pause popup after step 04 is done and before 05 shows, so that 05 begins while
        // the popup is still open.
        game.Back();
        game.RunUntil(() => Tutorial.currentStep == Tut_05_Select_Striker);

        game.Tap("PausePopup/Continue");

        // Closing the popup must not set time running again, because step 05 holds the fight until
        // its control is tapped.
        Assert.Equal(0, Time.Scale);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(Tut_01_Summon_Trailhunter)]
    [InlineData(Tut_02_Summon_Striker)]
    [InlineData(Tut_03_Select_Trailhunter)]
    [InlineData(Tut_04_Move_Trailhunter)]
    [InlineData(Tut_05_Select_Striker)]
    [InlineData(Tut_06_Move_Striker)]
    [InlineData(Tut_10_GoldChallenge_Select_Hero)]
    [InlineData(Tut_11_GoldChallenge_Move_Hero)]
    public void In_battle_the_hand_touches_its_card_or_group_and_hides_no_words_and_no_heroes(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.RunFor(1);

        var pointer = game.Pointer!;
        var card = TutorialActive.For(step);
        var pad = BattleManager.Instance!.UnitCmdController.Slots.Find(slot => slot.currentTutStep == step);
        // A step points either at a card or at a group's slot. Exactly one of the two must be
        // found, or the checks below would measure the wrong thing.
        Assert.True((card == null) != (pad == null));
        var words = card?.Node.GetAllInChildren<Label>().Where(label => label.Text != "").ToList() ?? [];
        var figures = BattleManager.Instance.unitDefenses.SelectMany(FigureOnScreen).ToList();
        // DoesNotContain passes on an empty list, so this makes sure that there is something the
        // hand could cover.
        Assert.NotEmpty(card != null ? words : figures);

        var nearest = float.MaxValue;
        // The hand moves as it pokes, so it is measured in each of 120 frames and not just at
        // rest.
        for (var frame = 0; frame < 120; frame++)
        {
            var hand = pointer.tutHand.hand.World;
            var tip = pointer.tutHand.hand.Node.ToWorld(Vector3.Zero).XY();
            // Without a card the check passes. A slot is judged after the loop, by the closest
            // that the fingertip came to its aim.
            Assert.True(card?.Rect.World.Contains(tip) ?? true, $"the fingertip at {tip} is off the card");
            nearest = Math.Min(nearest, Vector2.Distance(tip, pointer.aimedAt));
            Assert.DoesNotContain(words, label => label.Rect.World.Overlaps(hand));
            Assert.DoesNotContain(figures, hand.Contains);
            game.Step();
        }
        // The tip need not be near the target in every frame. It is enough that it comes within
        // 110 once during the poke.
        if (pad != null)
            Assert.InRange(nearest, 0, 110);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(12)]
    public void With_the_squad_close_together_the_gold_lessons_hand_is_nearest_the_group_it_names_and_off_the_gold_sites(
        int seed
    )
    {
        using var game = TutorialRoute.To(Tut_10_GoldChallenge_Select_Hero, seed);
        game.RunFor(1);

        var battle = BattleManager.Instance!;
        var pad = battle.UnitCmdController.Slots.Find(slot => slot.currentTutStep == Tut_10_GoldChallenge_Select_Hero)!;
        var tip = game.Pointer!.tutHand.hand.Node.ToWorld(Vector3.Zero).XY();
        // A unit's distance is that of its closest sampled point, so a hand at the feet or at the
        // head counts alike. The closest unit must belong to the group of the slot being taught.
        var nearest = battle.unitDefenses.MinBy(unit =>
            FigureOnScreen(unit).Min(point => Vector2.Distance(tip, point))
        )!;
        Assert.Equal(pad.Id, nearest.group);

        // A hand lying over the drill or a gold site seems to point at it.
        var hand = game.Pointer!.tutHand.hand.World;
        foreach (var site in battle.currentMapCfg!.objectSpawn)
        {
            var at = battle.GetSlot(site.slotId)!.GetPosition();
            // Samples three heights above the site's slot, since what stands there rises above its
            // ground point on the screen.
            var onScreen = new[] { 0.5f, 1.2f, 2f }.Select(height =>
                Camera.Main!.WorldToScreen(at + new Vector3(0, height, 0)).XY()
            );
            Assert.DoesNotContain(onScreen, hand.Contains);
        }
    }

    /// <summary>
    /// Stands in for a hero's outline with three points, at the feet and 0.8 and 1.6 above them,
    /// projected to the screen. A hand that slips between the points goes unnoticed.
    /// </summary>
    static IEnumerable<Vector2> FigureOnScreen(UnitDefense unit) =>
        new[] { 0f, 0.8f, 1.6f }.Select(height =>
            Camera.Main!.WorldToScreen(unit.Node.Position + new Vector3(0, height, 0)).XY()
        );

    [Theory]
    [MemberData(nameof(StepsOnControls))]
    public void The_hand_on_a_control_hides_no_words_on_the_screen_all_through_its_poke(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.Draws = true;
        game.RunFor(1);

        List<string> faults = [];
        // Looks at every tenth frame from 0 to 100, eleven samples in all. The same fault may turn
        // up in several of them, hence the Distinct below.
        for (var frame = 0; frame < 110; frame += 10)
        {
            faults.AddRange(HandCover.Faults());
            game.Step(10);
        }
        Assert.Empty(faults.Distinct());
    }

    [Theory]
    [MemberData(nameof(StepsOnControls))]
    public void The_message_leaves_the_control_and_the_panel_that_the_step_is_about_in_sight(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.RunFor(1);

        var message = game.Pointer!.Node.FindDeep("Message")!.Rect.World;
        Assert.False(message.Overlaps(TutorialActive.For(step)!.Rect.World), $"{message} covers the control");
        // Here the player also needs to read the panel of the chosen node, so keeping the button
        // clear is not enough.
        if (step == Tut_09_TalentUnlock)
        {
            var panel = HomePageTalent2
                .instance!.Node.GetInChildren<UITalentNodeSelectPanel>()!
                .Node.FindDeep("layoutGrp")!;
            Assert.False(
                message.Overlaps(panel.Rect.World),
                $"{message} covers the node's panel at {panel.Rect.World}"
            );
        }
    }

    [Fact]
    public void The_gear_lesson_ends_with_the_gear_worn()
    {
        using var game = TutorialRoute.To(Tut_29_GearEquipAll);

        game.Tidy();

        // Exactly one piece must be worn, and it is read from the backend, so an equip that only
        // the screen knows of would fail.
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
    [MemberData(nameof(Chains))]
    public void A_chain_whose_next_step_is_no_longer_due_gives_every_control_back(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.RunFor(1);
        // Marks the next step as shown before the present one ends, so it is not due when the
        // chain asks for it.
        Tutorial.AddShowedStep(TutorialManager.GetNextStep(step));

        // The lesson ends as the chain finds no step to go on with, not a grace later.
        game.FollowPointer();
        game.RunUntil(() => !Tutorial.IsGuiding);
        Assert.False(Tutorial.isInTutorial);
        // A mask or step that came back late would be caught after these two seconds.
        game.RunFor(2);

        Assert.False(Tutorial.IsGuiding);
        Assert.False(Tutorial.isInTutorial);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void A_hero_from_the_server_during_the_summon_lesson_leaves_every_summon_control_working()
    {
        using var game = TutorialRoute.To(Tut_16_SummonPage);
        // Summoned on another device, and fetched while the step shows: the lesson's next step is no longer due.
        game.Edit(profile =>
        {
            Profiles.Recruit(profile, profile.heroes.Count + 1);
            profile.resources.Set(ResourcesData.Gem, 3000);
        });
        game.FollowPointer();
        game.RunUntil(() => !Tutorial.IsGuiding);
        Assert.False(Tutorial.isInTutorial);
        // Counted after the edit, so the hero that came from the server does not pass for one of
        // the summons below.
        var heroes = game.Profile.heroes.Count;

        game.Enter<PopupSummonPreview>("ratesBtn");
        game.Tidy();
        game.Tap("freeBtn");
        game.RunUntilOpen<PopupSummonResult>();
        game.Tidy();
        // The 3000 gems are meant for this button alone. The final count of 0 shows that the free
        // summon before it took none.
        game.Tap("summonX10Btn");
        game.RunUntilOpen<PopupSummonResult>();
        game.Tidy();
        game.GoTo(FeatureType.Talent);

        Assert.True(game.Profile.heroes.Count > heroes);
        Assert.Equal(0, game.Profile.resources.Get(ResourcesData.Gem));
        Assert.Equal("Talent", HomeScreen.instance.page);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_squad_lesson_that_cannot_go_on_leaves_every_control_working(bool firstPositionOpen)
    {
        // The squad page puts the lowest positions first as it opens for the lesson, so a level must come after that.
        using var game = TutorialRoute.To(firstPositionOpen ? Tut_19_SquadPage : Tut_20_SquadSelectHero);
        // With the first position open, the hero moves from the first slot to the last. The tuple
        // reads both right-hand values before it assigns, so the id is not lost when the first
        // slot is set to 0.
        game.Edit(profile =>
        {
            if (!firstPositionOpen)
            {
                // Levelled on another device, and fetched while the step shows: the upgrade step is no longer due.
                profile.squadSlots[0].level = 2;
                return;
            }
            // The first hero moved back: the card under the hand opens nothing.
            var first = profile.squadSlots[0];
            (first.heroId, profile.squadSlots[^1].heroId) = (0, first.heroId);
        });
        // One case starts a step earlier, at 19, and must first be led to 20. The other is there
        // already. Both wait for the pointer, which FollowPointer needs.
        game.GoAlongUntil(() => Tutorial.currentStep == Tut_20_SquadSelectHero && game.Pointer != null);
        game.FollowPointer();
        game.RunFor(1);

        Assert.False(Tutorial.IsGuiding);
        game.GoTo(FeatureType.Campaign);
        Assert.Equal("Campaign", HomeScreen.instance.page);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [MemberData(nameof(StepsOnControls))]
    public void A_step_that_goes_with_none_to_follow_gives_every_control_back(TutStep step)
    {
        using var game = TutorialRoute.To(step);
        game.RunFor(1);

        // As a finished battle does, or any way out that leaves the next step unasked.
        Tutorial.ForceHideStep(TutStep.NONE);
        game.RunFor(1);

        Assert.False(Tutorial.isInTutorial);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void The_gear_lessons_hand_points_at_the_new_piece_among_better_ones()
    {
        using var game = TutorialRoute.ToNewPieceAmongBetter();
        game.RunFor(1);

        var cells = game.The<GearList>().Cells;
        // Single demands that the aim lies in one cell and no other, so a hand between two cells
        // fails.
        var pointed = Assert.Single(cells, cell => cell.Node.Rect.World.Contains(game.Pointer!.aimedAt));
        Assert.Equal(3, cells.Count);
        Assert.True(game.Profile.IsNewGear(pointed.gearID));
        // The new piece must not be the first cell, or a hand that simply points at the first
        // would pass too.
        Assert.NotSame(cells[0], pointed);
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
        // Stops in the gap after step 09 has ended and before anything follows it, which is when
        // the offer has to decide whether to wait.
        game.GoAlongUntil(() => Tutorial.currentStep == Tut_09_TalentUnlock && !Tutorial.hasActiveStep);
        HomeScreen.instance.SetPage("Campaign");

        GameManager.Instance.WaitForShowStarterPack();
        game.RunFor(3);

        // Holds in both cases, so being in the tutorial is not by itself what keeps the offer
        // back.
        Assert.True(Tutorial.isInTutorial);
        Assert.Equal(offered, game.IsOpen<PopupStarterPack>());
    }

    /// <summary>
    /// Taps a grid over the whole screen, 190 by 195 apart, leaving out the step's control. A step
    /// without a control has the area around the hand left out instead. Both are measured once,
    /// before the first tap.
    /// </summary>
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
            // Reaching the second wave proves that the fight really runs. The pattern is also
            // false while there is no battle instance.
            new BattlePlayer(game).PlayUntil(() => BattleManager.Instance is { waveCurrent: > 1 });
            Assert.False(Tutorial.IsGuiding);
            return;
        }

        // Opening a page and a popup shows that no mask is left over the home screen.
        game.GoTo(FeatureType.Talent);
        game.Visit<SettingsPopup>("home_settings");
    }
}
