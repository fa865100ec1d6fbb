/*
 * Shows the player's rank with its missions and follows it through a promotion. Fill sets
 * shownRank and draws the popup from it; OnDataChanged redraws the mission rows while the rank is
 * unchanged. After a rank-up, CoAnnounceRankUp waits for the claim popup to close, opens the
 * announcement and calls Fill, which moves shownRank to the new rank.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Progression;

/// <summary>The player's rank, its missions, and what the next rank brings.</summary>
public sealed class PopupProgression : UIPopupBase
{
    readonly UIProgressionRankItem rankItem = Kit.Make<UIProgressionRankItem>();
    readonly Node missionItemsList = Kit.Column().Gap(Theme.TightGap);
    readonly Label hintTxt = Kit.Note();

    public static PopupProgression? instance => UIManager.instance.GetActivedPopup<PopupProgression>();

    static ProgressionData Progression
    {
        get
        {
            // Runs on each read, subscribing and unsubscribing included, so that data.progression
            // is set up before it is returned.
            data.InitProgressionData();
            return data.progression;
        }
    }

    /// <summary>Between a promotion and its announcement the rows keep showing the rank that was finished.</summary>
    ProgressionRank shownRank;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        Fill();
        // Asks on opening too, in case a finished rank is still waiting for its promotion.
        data.RequestProgressionRankUp();
    }

    protected override INodePart Build()
    {
        rankItem.PromotionTitle.Text = Texts.Get("progression_next_lbl");
        return Kit.Dialog(
            "progression_title",
            rankItem,
            hintTxt,
            missionItemsList,
            Kit.Button("btn_all_ranks", Tone.Second, () => UIManager.instance.CreatePopup<PopupProgressionPreview>())
        );
    }

    protected override void OnEnable()
    {
        Progression.OnDataChanged += OnDataChanged;
        Progression.OnRankUp += OnRankUp;
        data.OnProfileSynced += Fill;
    }

    protected override void OnDisable()
    {
        Progression.OnDataChanged -= OnDataChanged;
        Progression.OnRankUp -= OnRankUp;
        data.OnProfileSynced -= Fill;
    }

    void Fill()
    {
        shownRank = Progression.rank;
        // Null at the top rank, which has no config after it; the hint text then changes.
        var next = ConfigManager.GetProgressionRankConfig(shownRank + 1);
        rankItem.SetRank(shownRank);
        rankItem.SetPromotion(next);
        hintTxt.Text = Texts.Get(next is null ? "progression_top_lbl" : "progression_missions_lbl");
        ShowMissions(showEff: true);
    }

    void ShowMissions(bool showEff)
    {
        // A rank without a config gives an empty list, not an error.
        var missions = ConfigManager.GetProgressionRankConfig(shownRank)?.missions ?? [];
        missionItemsList.ShowEach<UIProgressionMissionItem>(
            missions.Count,
            (row, index) =>
            {
                row.SetMission(index, missions[index]);
                if (showEff)
                    row.PlayEntrance(index);
            }
        );
    }

    void OnDataChanged()
    {
        // After a promotion the ranks differ, so the finished rank's rows stay until Fill runs.
        if (Progression.rank == shownRank)
            ShowMissions(showEff: false);
    }

    void OnRankUp() => StartRoutine(CoAnnounceRankUp());

    IEnumerator CoAnnounceRankUp()
    {
        // Checks once a frame, so the announcement doesn't cover rewards still being shown.
        while (UIManager.instance.GetActivedPopup<PopupClaimRewards>() is not null)
            yield return null;

        UIManager.instance.CreatePopup<PopupProgressionRankUp>();
        Fill();
    }
}
