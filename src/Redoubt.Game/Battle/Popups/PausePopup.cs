/*
 * Builds the pause dialog and routes its two buttons. Build fills rewardsGroup, so it has to run
 * before OnCreate, which sets the rewards, picks the note for the mode and either starts or hides
 * the perk tree. OnContinue and OnRetreat then act on the battle, and OnDismiss undoes what
 * OnCreate took hold of.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>The perks so far, what a defeat would pay, and the choice to fight on or retreat.</summary>
public sealed class PausePopup : UIPopupBase
{
    readonly PerkTreePanel perkTreePanel = Kit.Make<PerkTreePanel>();
    readonly UIStageRewards rewardsGrid = Kit.RewardGrid(columns: 5, cellSize: 140);
    readonly Label retreatNote = Kit.Note();
    Node rewardsGroup = null!;

    /// <summary>
    /// False in both PvP modes and also when there is no battle, since the pattern fails on null.
    /// </summary>
    public static bool ShowPerkTree =>
        BattleManager.Instance is { PlayMode: not (BattleMode.PvP or BattleMode.PvPDefense) };

    public static void Create(RewardsData? rewards) => UIManager.instance.CreatePopup<PausePopup>(rewards);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // A null or missing argument gives the grid null; the whole group, caption included, is
        // hidden when no items result.
        rewardsGrid.SetRewards(args.FirstOrDefault() as RewardsData);
        rewardsGroup.SetActive(rewardsGrid.items.Count > 0);
        retreatNote.Text = Texts.Get(
            BattleManager.Instance is { PlayMode: BattleMode.PvP } ? "pause_forfeit_note" : "pause_retreat_note"
        );
        if (ShowPerkTree)
            perkTreePanel.OnCreate();
        else
            perkTreePanel.HideSkillTree();
        ShowPointers(false);
    }

    public override void OnDismiss()
    {
        // Harmless when the tree was hidden, because the panel returns at once if it has not
        // borrowed the avatar row.
        perkTreePanel.OnDismiss();
        ShowPointers(true);
    }

    public override void BackClickToClose() { }

    protected override INodePart Build() =>
        Kit.Dialog(
                "pause_title",
                perkTreePanel,
                rewardsGroup = Kit.Column(Kit.Section(Kit.Caption("pause_rewards")), rewardsGrid).Gap(Theme.TightGap),
                retreatNote,
                Kit.Row(
                    Kit.Button("btn_retreat", Tone.Danger, OnRetreat).Named("Retreat"),
                    Kit.Button("btn_resume", Tone.Confirm, OnContinue).Named("Continue")
                )
            )
            .Unclosable();

    static void ShowPointers(bool show) => TutorialManager.instance.ShowMainGroup(show);

    void OnContinue()
    {
        BattleManager.Instance?.SetMatchState(MatchState.Playing);
        Dismiss();
    }

    void OnRetreat()
    {
        var battle = BattleManager.Instance!;
        // Both conditions must hold for the refusal, which only shows a toast and leaves the popup
        // open.
        if (GameDataManager.data.campaign.bestChapter == 1 && TutorialManager.instance.isInTutorial)
            ToastMessage.Show(Texts.Get("RetreatInTutorialMsg"));
        else if (battle.PlayMode == BattleMode.PvP)
        {
            battle.Record.pvp?.Retreat();
            Bus.Publish(new EndGameEvent(isWin: false, instantly: true));
        }
        else
        {
            // The battle is kept in a local, so the log call after the clear does not have to look
            // it up again.
            battle.ClearBattle(BattleManager.Retreated);
            SoundManager.Instance.StopMusic();
            Dismiss();
            BattleAnalytics.LogRetreat(battle);
        }
    }
}
