/*
 * Shows one challenge ladder as a card that opens it when tapped. Init binds the card to a mode
 * and draws it; ShowData then redraws the parts that depend on the unlock state and the day, again
 * at each new day while the card is enabled. A tap on a locked ladder only explains how to unlock
 * it.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Challenges;

/// <summary>One ladder's card in the chooser.</summary>
public sealed class ChallengeModeItem : Widget
{
    readonly Image banner = Kit.Picture().Fill();
    readonly Label nameText = Kit.Title().Aligned(Align.Start);
    readonly Label descText = Kit.Label().OfSize(Theme.NoteSize).Aligned(Align.Start).AtMost(width: 450);
    readonly Label bliztChanceText = Kit.Caption().OfSize(Theme.NoteSize).Aligned(Align.Start);
    readonly Label lockText = Kit.Caption().OfSize(Theme.NoteSize);
    readonly UINotiIcon noticeIcon = UINotiIcon.Create();
    Node lockObj = null!;
    Node clock = null!;
    BattleMode mode = BattleMode.ExpChallenge;

    /// <summary>
    /// Looked up at each use, so it follows the mode that Init sets.
    /// </summary>
    ChallengeData Ladder => data.GetChallenge(mode);

    public void Init(BattleMode ladderMode, int idx)
    {
        // Has to come first, since the name, the texts and Ladder all depend on it. The node's
        // name also picks the banner: GoldChallenge gives "challenge_banner_goldchallenge".
        mode = ladderMode;
        Node.Name = mode.ToString();
        noticeIcon.SetType(mode == BattleMode.GoldChallenge ? NotiType.HomeGoldChallenge : NotiType.HomeExpChallenge);
        banner.Show("challenge_banner_" + Node.Name.ToLowerInvariant());
        nameText.Text = Texts.Get("challenge_name_" + mode);
        descText.Text = Texts.Get("challenge_desc_" + mode);
        lockText.Text = Texts.Format(
            "clear_chapter_to_unlock",
            ConfigManager.lockFeatures.GetValueOrDefault(Ladder.Feature)
        );
        ShowData();
        this.PlayEntrance(idx, ChallengeStageItem.EntranceOverlap);
    }

    protected override INodePart Build()
    {
        lockObj = Kit.Pill(Kit.Icon("kit_lock", 52), lockText);
        // The time is passed as a function, so it is read from the ladder bound at that moment,
        // not from the one set while building.
        clock = ClockText.Pill(
            "challenge_resets_in",
            ClockText.On(Kit.Caption().OfSize(Theme.NoteSize), () => GUIUtils.FormatRemainHour(Ladder.NextRefresh))
        );
        var texts = Kit.Column(nameText, descText, bliztChanceText, clock, lockObj)
            .Gap(6)
            .Placing(Align.Start, Align.Center)
            .Fill(36, 12, 330, 12);
        return Kit.Box(banner, texts, noticeIcon).Tall(317).Tappable(OnSelection);
    }

    protected override void OnEnable() => data.OnNewDayEvent += ShowData;

    protected override void OnDisable() => data.OnNewDayEvent -= ShowData;

    void ShowData()
    {
        // The clock and the chance text show only on an open ladder, the padlock and grey banner
        // only on a locked one.
        var isOpen = data.IsFeatureUnlocked(Ladder.Feature);
        banner.Grey = !isOpen;
        lockObj.SetActive(!isOpen);
        clock.SetActive(isOpen);
        bliztChanceText.Saying(ChallengeStageItem.BliztChanceText(Ladder)).Node.SetActive(isOpen);
    }

    void OnSelection()
    {
        if (!data.IsFeatureUnlocked(Ladder.Feature))
        {
            ToastMessage.Show(GUIUtils.GetFeatureLockedMessage(Ladder.Feature));
            return;
        }

        // The chooser is closed before the ladder opens; with no chooser on screen this step is
        // skipped.
        ChallengesPopup.instance?.Dismiss();
        LadderPopup.Open(mode);
    }
}
