/*
 * Tells the player that the squad misses the requirement and offers the way to the formation
 * screen. OnCreate reads its arguments by position, so callers must pass the formation, the
 * requirement and the optional close action in that order.
 */
namespace Redoubt.Game.Features.Challenges;

/// <summary>Opened with the formation to edit, the requirement that the squad fails, and an action to run on closing.</summary>
public sealed class PopupSquadHeroRequired : UIPopupBase
{
    readonly UIDailyTrialPanel dailyTrialPanel = Kit.Make<UIDailyTrialPanel>();
    FormationType formation;
    Action? OnCloseAction;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        formation = (FormationType)args[0]!;
        dailyTrialPanel.Init((SquadHeroRequiredConfig?)args[1]);
        OnCloseAction = args.ElementAtOrDefault(2) as Action;
    }

    /// <summary>
    /// The setup button dismisses the popup too, so LadderPopup gets its panel back on that path as
    /// well.
    /// </summary>
    public override void OnDismiss() => OnCloseAction?.Invoke();

    protected override INodePart Build() =>
        Kit.Dialog(
                "squad_required_title",
                Kit.Label("squad_required_msg"),
                dailyTrialPanel,
                Kit.Button("btn_team_setup", Tone.Main, OnTeamSetupClick)
            )
            .Toned(Tone.Danger);

    void OnTeamSetupClick()
    {
        Dismiss();
        UIManager.instance.CreatePopup<PopupFormation>(formation);
    }
}
