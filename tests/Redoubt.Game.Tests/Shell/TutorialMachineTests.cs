/*
 * Checks the rules of the tutorial manager on a bare screen of five controls, three of them tagged
 * with the consecutive talent steps 07, 08 and 09. The constructor starts the headless game and
 * switches the tutorial on. A test then asks for a step, taps controls by name and lets game time
 * run. The outcome is read from the taps that got through, the controls still reachable, the
 * manager's own flags and the steps saved in the profile. Some tests change a step's settings, and
 * must do so before they ask for the step.
 */
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Tests.Shell;

public sealed class TutorialMachineTests : IDisposable
{
    /// <summary>
    /// Names of the tapped buttons in order, added by the handlers that Control makes. A blocked
    /// tap adds nothing, and the switch is not recorded.
    /// </summary>
    readonly List<string> clicks = [];
    readonly HeadlessGame game;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with its own game and
    /// an empty click list.
    /// </summary>
    public TutorialMachineTests()
    {
        game = BlankScreen.Showing(() =>
            [
                Control("Page").ForTutorial(Tut_07_TalentPage),
                Control("Node").ForTutorial(Tut_08_TalentNodeA),
                Control("Unlock").ForTutorial(Tut_09_TalentUnlock),
                Control("Other"),
                Kit.Switch(),
            ]
        );
        Tutorial.showTutorial = true;
    }

    static TutorialManager Tutorial => TutorialManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chain_lets_only_each_steps_control_be_tapped_and_frees_the_rest_at_its_end()
    {
        // NextStep asks for 08 as the continuation of a chain, which is refused as long as 07 has
        // not been done.
        Assert.False(Tutorial.ShowStep(Tut_08_TalentNodeA, TutHideType.NextStep));
        Assert.True(Tutorial.ShowStep(Tut_07_TalentPage));

        foreach (var name in (string[])["Page", "Node", "Unlock"])
        {
            // The next step of a chain does not show at the moment of the tap, so time must pass
            // before its control is the reachable one.
            game.RunFor(1);
            Assert.Equal([name], Reachable());
            Assert.True(game.Shows(Texts.Get($"TutMsg_{Tutorial.currentStep}")));
            game.Tap(name);
        }

        Assert.Equal(["Page", "Node", "Unlock"], clicks);
        Assert.Equal(["Page", "Node", "Unlock", "Other", "Switch"], Reachable());
        Assert.Equal(Tut_07_TalentPage | Tut_08_TalentNodeA | Tut_09_TalentUnlock, game.Profile.completedTutorialSteps);
        Assert.False(Tutorial.ShowStep(Tut_07_TalentPage));
    }

    [Fact]
    public void A_step_after_a_completed_one_can_be_finished_even_by_a_click_that_fails()
    {
        game.ExpectError("jammed");
        // The throwing handler joins those the button already has. The step must be saved as
        // completed although the click ends in an exception, or a broken button would trap the
        // player in the lesson.
        game.FindAll("Page")[0].Require<Button>().Clicked += () => throw new InvalidOperationException("jammed");
        Tutorial.OnCompeted();
        Tutorial.ShowStep(Tut_07_TalentPage);

        game.Tap("Page");

        Assert.Equal(Tut_07_TalentPage, game.Profile.completedTutorialSteps);
    }

    [Fact]
    public void A_chained_step_waits_its_delay_and_a_completed_one_then_lets_every_click_pass()
    {
        // The tap comes at once, so with a delay of 1 second step 08 is still inactive at 0.5 and
        // active at 1.5.
        Step(Tut_07_TalentPage).hideDelay = 1;
        // Ends the lesson at 08, where the chain would otherwise go on to 09.
        Step(Tut_08_TalentNodeA).hideType = TutHideType.Completed;
        Tutorial.ShowStep(Tut_07_TalentPage);

        game.Tap("Page");
        game.RunFor(0.5f);
        Assert.False(Step(Tut_08_TalentNodeA).isActive);
        game.RunFor(1);
        Assert.True(Step(Tut_08_TalentNodeA).isActive);

        game.Tap("Node");
        game.RunFor(0.5f);
        Assert.True(Tutorial.isCompleted);
        // NONE stands for a control without a step. The verdict Free lets its click pass, as no
        // lesson holds the screen any more.
        Assert.Equal(Free, Tutorial.ClickStep(NONE));
        Assert.Equal(5, Reachable().Count);
    }

    [Fact]
    public void After_a_disabled_step_a_click_finishes_nothing_is_still_heard_and_the_rest_is_freed_if_no_step_follows()
    {
        var heard = 0;
        Tutorial.OnClickStepEvent += _ => heard++;
        Step(Tut_07_TalentPage).hideType = TutHideType.Disable;
        Tutorial.ShowStep(Tut_07_TalentPage);

        game.Tap("Page");
        game.RunFor(0.2f);
        // The first tap has already finished the step. This one still reaches the button and the
        // event, but completes nothing more.
        game.Tap("Page");

        Assert.Equal(["Page", "Page"], clicks);
        Assert.Equal(2, heard);
        Assert.Equal(Tut_07_TalentPage, game.Profile.completedTutorialSteps);
        // At 0.2 seconds the other controls are still held back for a step that might follow. They
        // are freed by 1.2 seconds, when none has come.
        Assert.Equal(["Page"], Reachable());

        game.RunFor(1);
        Assert.False(Tutorial.isInTutorial);
        Assert.Equal(5, Reachable().Count);
    }

    [Fact]
    public void A_step_asked_for_later_that_is_no_longer_due_leaves_no_mask_behind()
    {
        Tutorial.ShowStepAfter(0.5f, Tut_08_TalentNodeA, TutHideType.NextStep);
        game.RunFor(0.2f);
        // The mask goes up with the request, not with the step, so nothing can be tapped during
        // the wait. At 0.5 seconds the step proves not due, as 07 was not done, and the mask must
        // go with it.
        Assert.Empty(Reachable());

        game.RunFor(1);
        Assert.Equal(5, Reachable().Count);
    }

    [Fact]
    public void A_blocked_popup_ignores_the_back_key_while_it_is_needed_and_is_free_when_reused()
    {
        var popup = UIManager.instance.CreatePopup<PopupConfirm>("", "");
        popup.Node.FindDeep("btn_ok")!.ForTutorial(Tut_07_TalentPage);
        Tutorial.ShowStep(Tut_07_TalentPage);
        game.Back();
        Assert.True(popup.IsRunning);
        Assert.False(game.CanTap("btn_cancel"));

        Tutorial.OnCompeted();
        popup.Dismiss();
        // Asks for the same kind of popup again, so that a block left on a reused one would show
        // in btn_cancel.
        UIManager.instance.CreatePopup<PopupConfirm>("", "");

        Assert.True(game.CanTap("btn_cancel"));
    }

    [Fact]
    public void A_popup_over_a_steps_control_holds_the_lesson_until_it_is_closed_and_the_lesson_goes_on()
    {
        Tutorial.ShowStep(Tut_07_TalentPage);
        var popup = UIManager.instance.CreatePopup<PopupConfirm>("", "");
        // Eight seconds are longer than the five after which a lesson gives up on an unreachable
        // control. A popup that the player can close must not count as that.
        game.RunFor(8);
        Assert.False(game.CanTap("Page"));
        Assert.True(Step(Tut_07_TalentPage).isActive);

        popup.Dismiss();
        game.RunFor(1);
        game.Tap("Page");
        game.RunFor(1);

        Assert.True(Step(Tut_08_TalentNodeA).isActive);
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("hidden by its screen")]
    [InlineData("under a popup that the step blocks")]
    public void A_step_whose_control_is_out_of_reach_for_good_ends_its_lesson_after_five_seconds(string control)
    {
        // Open before the step, the popup has its buttons blocked by it.
        var popup = UIManager.instance.CreatePopup<PopupConfirm>("", "");
        Tutorial.ShowStep(Tut_07_TalentPage);
        game.RunFor(1);
        // A full-size blocker. The node it is added to decides whether the screen itself or the
        // blocked popup hides the control.
        var cover = Kit.Box().Fill().Blocking();
        if (control == "gone")
            game.FindAll("Page")[0].SetActive(false);
        else if (control == "hidden by its screen")
            game.The<BlankScreen>().Node.With(cover);
        else
            popup.Node.With(cover);

        // Brackets the limit, counted from the loss of the control: the step is still there after
        // 4 seconds and gone after 5.5.
        game.RunFor(4);
        Assert.True(Tutorial.hasActiveStep);
        game.RunFor(1.5f);
        Assert.False(Tutorial.hasActiveStep);
        Assert.True(Tutorial.isCompleted);
    }

    [Theory]
    [InlineData(TutShowType.FadeIn, NONE, 4)]
    [InlineData(TutShowType.Free, Free, 0)]
    public void Only_a_free_step_lets_other_clicks_pass(TutShowType showType, TutStep verdict, int blocked)
    {
        Step(Tut_07_TalentPage).showType = showType;
        Tutorial.ShowStep(Tut_07_TalentPage);

        Assert.Equal(verdict, Tutorial.ClickStep(Tut_08_TalentNodeA));
        // A control may carry several step flags. The verdict names the one that is being shown.
        Assert.Equal(Tut_07_TalentPage, Tutorial.ClickStep(Tut_07_TalentPage | Tut_08_TalentNodeA));
        Assert.Equal(5 - blocked, Reachable().Count);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_battles_steps_come_again_unless_it_was_won(int win, bool again)
    {
        Tutorial.ShowStep(Tut_01_Summon_Trailhunter);

        Tutorial.OnClearBattle(win);
        game.RunFor(2);

        Assert.Empty(game.All<TutorialStep>());
        // The profile holds no completed step even after a win, so the differing answer below does
        // not come from the saved steps.
        Assert.Equal(NONE, game.Profile.completedTutorialSteps);
        Assert.Equal(again, Tutorial.CheckNeedShowStep(Tut_01_Summon_Trailhunter));
    }

    /// <summary>
    /// A step can depend on the steps shown before it and on the parameter. With 07 shown, 08 is
    /// due when asked for as NextStep but not with null. The parameter is boxed, so its type counts
    /// as well as its value: 1L is a long, 1 an int.
    /// </summary>
    [Theory]
    [InlineData(Tut_08_TalentNodeA, Tut_07_TalentPage, TutHideType.NextStep, true)]
    [InlineData(Tut_08_TalentNodeA, Tut_07_TalentPage, null, false)]
    [InlineData(Tut_09_TalentUnlock, Tut_08_TalentNodeA | Tut_14_CampaignPage, TutHideType.NextStep, false)]
    [InlineData(Tut_07_TalentPage, NONE, 1, false)]
    [InlineData(Tut_10_GoldChallenge_Select_Hero, NONE, BattleMode.GoldChallenge, true)]
    [InlineData(Tut_10_GoldChallenge_Select_Hero, NONE, BattleMode.Campaign, false)]
    [InlineData(Tut_17_Summon1Free, Tut_16_SummonPage, TutHideType.NextStep, true)]
    [InlineData(Tut_18_Summon1Ticket, Tut_17_Summon1Free, null, false)]
    [InlineData(Tut_21_SquadUpgradeHero, Tut_20_SquadSelectHero, 1L, true)]
    [InlineData(Tut_21_SquadUpgradeHero, Tut_20_SquadSelectHero, TutHideType.NextStep, false)]
    [InlineData(Tut_22_ReviveHeroXXX, Tut_21_SquadUpgradeHero, TutHideType.NextStep, false)]
    [InlineData(Tut_23_ShopGear, NONE, null, false)]
    public void What_is_due_for_a_new_player(TutStep step, TutStep shownBefore, object? parameter, bool isDue)
    {
        Tutorial.AddShowedStep(shownBefore);

        Assert.Equal(isDue, Tutorial.CheckNeedShowStep(step, parameter));
    }

    /// <summary>
    /// Gives the manager's own entry, so a setting changed on it takes effect when the step is next
    /// shown.
    /// </summary>
    static TutorialStep Step(TutStep step) => Tutorial.stepsList.Find(candidate => candidate.step == step)!;

    Button Control(string name) => Kit.Button(Tone.Main, () => clicks.Add(name)).Named(name);

    /// <summary>
    /// Lists the names in the order of the node tree, so the expected lists must follow the order
    /// in which the constructor adds the controls.
    /// </summary>
    List<string> Reachable() =>
        [.. game.The<BlankScreen>().Node.GetAllInChildren<Control>().Where(game.CanTap).Select(c => c.Node.Name)];
}
