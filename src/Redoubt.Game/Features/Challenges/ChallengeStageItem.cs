/*
 * Draws one row of a challenge ladder and reports taps on its two buttons. Init stores the click
 * handlers and SetData fills the row; LadderPopup calls both each time its grid asks for a row,
 * because the button callbacks read the handlers and the stage only at the tap. What the row shows
 * follows from how far its stage lies from the ladder's current one. Subclasses supply the mode,
 * colour and notices, and may change the victory reward on display.
 */
namespace Redoubt.Game.Features.Challenges;

/// <summary>A stage of a ladder: long cleared, open to a blitz, the one to fight, or locked.</summary>
/// <remarks>The stages still in play, from the one just cleared on, stand lit; those before it are done and ticked.</remarks>
public abstract class ChallengeStageItem(BattleMode mode, Tone accent, NotiType playNotice, NotiType blitzNotice)
    : Widget
{
    public const float EntranceOverlap = 1.36f;

    readonly Node card = Kit.Card().On(Skin.Card(Theme.Inset));
    readonly Image activeGroup = Kit.Shape(Skin.Card(Theme.Card)).Fill().Named("activeGroup");
    readonly Label stageNameText = Kit.Heading().Aligned(Align.Start);
    readonly UIStageRewards rewardsPanel = Kit.RewardGrid(columns: 3, cellSize: 140).Gap(Theme.TightGap);
    readonly Label bliztChanceText = Kit.Caption().OfSize(Theme.NoteSize);
    readonly Image lockObj = Kit.Icon("kit_lock", 110);
    readonly Image completedGroup = Kit.Icon("kit_check", 56).Named("completedGroup");
    readonly UINotiIcon bliztNoticeIcon = UINotiIcon.Create(blitzNotice);
    /// <summary>
    /// Both buttons are null until Build has run, so SetData must not be called before it.
    /// </summary>
    UIResourceCostBtn challengeBtn = null!;
    UIResourceCostBtn bliztBtn = null!;
    Action<int>? OnStartAction;
    Action<int, INodePart>? OnBliztAction;

    public int stage { get; private set; }

    public static string BliztChanceText(ChallengeData ladder) =>
        Texts.Format(
            ladder.bliztChanceLeft > 0 ? "BliztChanceFormatText" : "BliztChanceFormatColorText",
            ladder.bliztChanceLeft
        );

    public void Init(Action<int> onStart, Action<int, INodePart> onBlizt) =>
        (OnStartAction, OnBliztAction) = (onStart, onBlizt);

    public void SetData(int shownStage)
    {
        var ladder = GameDataManager.data.GetChallenge(mode);
        // Negative is cleared, zero is the one to fight, positive is locked. With the ladder at 5,
        // stage 3 gives -2 (ticked), stage 4 gives -1 (lit, open to a blitz), stage 5 gives 0 and
        // stage 6 gives 1.
        var ahead = (stage = shownStage) - ladder.stage;
        var blitz = ladder.Config.GetBliztReward(stage);
        stageNameText.Text = $"{Texts.Get("StageText")} {stage:D2}";
        activeGroup.Sprite = Skin.Card(ahead == 0 ? Theme.CardIn(accent) : Theme.Card);
        // Cleared stages show what a blitz pays, or nothing when none is configured; the current
        // and the locked ones show the victory reward.
        rewardsPanel.SetRewards(
            ahead < 0 ? blitz?.Rewards ?? [] : VictoryRewardShown(ladder.Config.GetVictoryReward(stage, 0))
        );

        activeGroup.Node.SetActive(ahead >= -1);
        completedGroup.Node.SetActive(ahead < -1);
        bliztBtn.Node.SetActive(ahead < 0 && blitz is not null);
        // A negative configured cost is shown as zero.
        bliztBtn.SetCost(ResourcesData.Energy, Math.Max(0, ladder.Config.bliztCost));
        // The rules take a blitz of the last cleared stage only: a lit button on an older one would do nothing.
        bliztBtn.btn.Interactable = ahead == -1 && ladder.bliztChanceLeft > 0;
        // Every row carries the blitz notice, so it is muted on all but the last cleared stage.
        bliztNoticeIcon.Muted = ahead != -1;
        bliztChanceText.Saying(BliztChanceText(ladder)).Node.SetActive(ahead < 0 && blitz is not null);
        challengeBtn.Node.SetActive(ahead == 0);
        challengeBtn.SetCost(ResourcesData.Energy, Math.Max(0, ladder.Config.challengeCost));
        lockObj.Node.SetActive(ahead > 0);
    }

    /// <summary>
    /// Changes what the row displays, not what a battle pays.
    /// </summary>
    protected virtual Dictionary<string, long> VictoryRewardShown(Dictionary<string, long> victory) => victory;

    protected override INodePart Build()
    {
        rewardsPanel.rewardsGrid.CentresShortRow = false;
        challengeBtn = Kit.CostButton("btn_challenge", Tone.Main, () => OnStartAction?.Invoke(stage));
        bliztBtn = Kit.CostButton("btn_blizt", Tone.Second, () => OnBliztAction?.Invoke(stage, bliztBtn));
        challengeBtn.With(UINotiIcon.Create(playNotice));
        var heading = Kit.Row(stageNameText, completedGroup, Kit.Spacer()).Gap(Theme.TightGap);
        var action = Kit.Column(bliztChanceText, bliztBtn.With(bliztNoticeIcon), challengeBtn, lockObj)
            .Gap(6)
            .Wide(Theme.ButtonWidth);
        return card.With(
                activeGroup,
                Kit.Row(Kit.Column(heading, rewardsPanel).Gap(Theme.TightGap).Wide(444), Kit.Spacer(), action)
            )
            .Placing(Align.Center, Align.Center);
    }
}
