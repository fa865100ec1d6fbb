/*
 * Shows the win screen. Build lays out the banner, rewards and buttons through Frame, which must
 * have happened before OnCreate calls ShowRewards, and OnCreate reads the three arguments by the
 * position in which Create passes them. Dismissing the popup clears the battle as won.
 */
namespace Redoubt.Game.Battle.Popups;

public sealed class VictoryPopup : ResultPopup
{
    readonly Button btnNextStage = Kit.Button("btn_next_stage", Tone.Main).Named("NextStage");

    public static VictoryPopup Create(BattleMode battleMode, RewardsData? rewards, Action? nextStageCallack) =>
        UIManager.instance.CreatePopup<VictoryPopup>(battleMode, rewards, nextStageCallack);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var battleMode = (BattleMode)args[0]!;
        rewardsGrid.InitBattle(battleMode);
        // Follows InitBattle because the padding is worked out from the grid's shift, which may
        // depend on the mode.
        ShowRewards(args[1] as RewardsData);
        // The action runs before Dismiss; a null one leaves a button that just closes the popup.
        CloseWith(btnNextStage, args[2] as Action);

        // A newcomer's next lesson is at home.
        btnNextStage.Node.SetActive(
            battleMode is BattleMode.Campaign or BattleMode.ExpChallenge
                && !TutorialManager.instance.CheckNeedShowStep(TutStep.Tut_07_TalentPage)
        );
    }

    public override void OnDismiss() => BattleManager.Instance?.ClearBattle(BattleManager.Won);

    protected override INodePart Build()
    {
        soundOnShow = "SFX_B_Victory";
        var confetti = new[] { Theme.Gold, Theme.Sky, Theme.Good, Theme.Text };
        return Frame(
                new("victory", Tone.Main, flagAngle: 32),
                Theme.Gold.WithAlpha(0.4f),
                Kit.Row(
                    Kit.Make<StatisticHandleClick>(),
                    Kit.Button("btn_home", Tone.Confirm, Dismiss).Named("Home"),
                    btnNextStage
                )
            )
            .With(Kit.Twinkles(28, confetti), Kit.Burst(confetti));
    }
}
