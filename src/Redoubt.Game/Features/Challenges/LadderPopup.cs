/*
 * Runs a ladder screen from the list of stages to the battle and back. Init works out the window
 * of stages and rebuilds the list, on opening and again when the ladder or the profile changes;
 * the grid then calls OnChallengeItemUpdate for its rows. A start passes the guard, the daily
 * limit and the squad check before the subclass sends its request, and success loads the battle
 * and closes the popup. A routine on GameManager reopens the ladder once the battle is gone.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Challenges;

/// <summary>A challenge's stages around the current one, under today's squad requirement.</summary>
public abstract class LadderPopup(BattleMode mode, FormationType formation, string itemTemplate) : UIPopupBase
{
    /// <summary>How many stages show on each side of the current one.</summary>
    const int Reach = 2;
    const float ReopenSeconds = 0.25f;
    const float RowHeight = 270;
    const float TallestList = 1000;

    readonly RecyclingGrid challengeGridView = Kit.List(0, RowHeight);
    readonly UIDailyTrialPanel dailyTrialPanel = Kit.Make<UIDailyTrialPanel>();
    readonly Label winsText = Kit.Caption().OfSize(Theme.NoteSize);
    /// <summary>
    /// Lets one start through at a time. OnCreate replaces it, so each opening begins with a guard
    /// that nobody holds.
    /// </summary>
    OptimisticClaimGuard startGuard = new(null);
    int firstStage;
    bool isEntering;

    protected ChallengeData Ladder => data.GetChallenge(mode);

    /// <summary>
    /// Any mode other than GoldChallenge opens the Exp ladder.
    /// </summary>
    public static void Open(BattleMode mode) =>
        UIManager.instance.CreatePopup(
            mode == BattleMode.GoldChallenge ? nameof(GoldChallengePopup) : nameof(ExpChallengePopup)
        );

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        startGuard = new(null);
        // Rows built while this is set play their entrance; later refreshes redraw them without
        // it.
        isEntering = true;
        Init();
        isEntering = false;
    }

    public override void BackClickToClose()
    {
        // Back returns to the choice of ladder. LoadBattle calls Dismiss instead, so starting a
        // battle does not.
        base.BackClickToClose();
        ChallengesPopup.Create();
    }

    protected abstract bool RequestPlay(int stage, Action onSuccess);

    protected abstract void OnChallengeBliztClick(int stage, INodePart button);

    protected override INodePart Build()
    {
        challengeGridView.Gap = Theme.TightGap;
        var countdown = ClockText.On(
            Kit.Caption().OfSize(Theme.NoteSize),
            () => GUIUtils.FormatRemainHour(Ladder.NextRefresh)
        );
        return Kit.Dialog(
            "challenge_name_" + mode,
            Kit.Row(ClockText.Pill("challenge_resets_in", countdown), Kit.Spacer(), Kit.Pill(winsText)),
            dailyTrialPanel,
            challengeGridView
        );
    }

    protected override void OnEnable()
    {
        Ladder.OnChanged += Init;
        data.OnProfileSynced += Init;
        data.OnSquadChanged += OnSquadChanged;
    }

    protected override void OnDisable()
    {
        Ladder.OnChanged -= Init;
        data.OnProfileSynced -= Init;
        data.OnSquadChanged -= OnSquadChanged;
    }

    /// <summary>
    /// Runs on GameManager, because the popup itself is dismissed as the battle loads.
    /// </summary>
    static IEnumerator ShowPopupWhenBattleFinish(BattleMode mode)
    {
        while (data.battle is not null)
            yield return null;
        yield return Wait.Seconds(ReopenSeconds);
        Open(mode);
    }

    void Init()
    {
        // Stages start at 1. In a ladder of 20, stage 1 shows 1 to 3 (three rows), stage 10 shows
        // 8 to 12 (five) and stage 20 shows 18 to 20 (three). The field must be set before SetUp,
        // whose callback adds the row index to it to get the stage.
        firstStage = Math.Max(Ladder.stage - Reach, 1);
        var lastStage = Math.Min(Ladder.GetStageCount(), Ladder.stage + Reach);
        var count = Math.Max(0, lastStage - firstStage + 1);
        // Three rows take 810 plus gaps; five would take 1350 or more, so the height stops at
        // 1000.
        challengeGridView.Tall(MathF.Min(TallestList, count * (RowHeight + challengeGridView.Gap)));
        challengeGridView.SetUp(count, OnChallengeItemUpdate);
        winsText.Text = Texts.Format("challenge_wins_today", Ladder.dailyWinCount, Ladder.Config.dailyWinLimit);
        dailyTrialPanel.Init(Ladder.squadRequired);
    }

    void OnSquadChanged(SquadSlotData? slot) => dailyTrialPanel.Init(Ladder.squadRequired);

    GridItem OnChallengeItemUpdate(RecyclingGrid grid, int index)
    {
        var item = grid.NewItem(itemTemplate);
        var row = item.Node.Require<ChallengeStageItem>();
        row.Init(OnChallengeStartClick, OnChallengeBliztClick);
        row.SetData(firstStage + index);
        if (isEntering)
            row.PlayEntrance(index, ChallengeStageItem.EntranceOverlap);
        return item;
    }

    void OnChallengeStartClick(int stage)
    {
        // A refused start releases the guard so that the player can try again. An accepted one
        // keeps it, so further taps cannot send a second request.
        if (startGuard.TryBegin() && !TryStart(stage))
            startGuard.End();
    }

    bool TryStart(int stage)
    {
        if (Ladder.IsDailyWinLimit())
            ToastMessage.Show(Texts.Get("dailyWinLimit"));
        else if (!data.CheckSquadHeroRequired(Ladder.squadRequired))
        {
            // The popup shows the same requirement, so the panel stays hidden until the close
            // action brings it back.
            dailyTrialPanel.SetVisible(false);
            UIManager.instance.CreatePopup<PopupSquadHeroRequired>(
                formation,
                Ladder.squadRequired,
                () => dailyTrialPanel.SetVisible(true)
            );
        }
        else
            return RequestPlay(stage, () => LoadBattle(stage));

        return false;
    }

    void LoadBattle(int stage)
    {
        GameManager.Instance.LoadBattle(
            mode,
            stage,
            null,
            _ => GameManager.Instance.StartRoutine(ShowPopupWhenBattleFinish(mode))
        );
        Dismiss();
    }
}
