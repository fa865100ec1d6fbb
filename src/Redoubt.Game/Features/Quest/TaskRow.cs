/*
 * Gives quests, achievements and rank missions one common row. A subclass supplies the prize and
 * the claim request, and calls Show with the task's numbers, from which the row sets its text, bar
 * and buttons. Go closes the enclosing popup and jumps to where the task is done.
 */
namespace Redoubt.Game.Features.Quest;

/// <summary>The row of a quest, an achievement or a rank mission: its prize, its progress, and Go, Claim or a tick.</summary>
public abstract class TaskRow : Widget
{
    const float ClaimedAlpha = 0.5f;

    readonly Label taskDescTxt = Kit.Caption().Aligned(Align.Start);
    readonly Bar progressSlider = Kit.Bar();
    readonly Image claimedIcon = Kit.Icon("kit_check");
    CanvasGroup claimedMask = null!;
    Button goBtn = null!;
    Button claimBtn = null!;
    QuestTaskType type;

    /// <summary>Any progress at all fills this much of the bar, so that it can be seen.</summary>
    protected virtual float LeastFill => 0.1f;

    protected abstract INodePart BuildPrize();

    protected abstract bool RequestClaim();

    /// <summary>
    /// Works on parts made in Build, so the row must be built first.
    /// </summary>
    protected void Show(QuestTaskType taskType, string descKeyPrefix, int progress, int required, bool isClaimed)
    {
        type = taskType;
        Node.Name = type.ToString();
        taskDescTxt.Text = Texts.Format(descKeyPrefix + type, GUIUtils.FormatMoney(required));
        // With LeastFill at 0.1, 1 of 50 fills 0.1 rather than 0.02, and 70 of 50 stops at 1. Zero
        // progress skips the division.
        progressSlider.Value = progress > 0 ? Math.Clamp((float)progress / required, LeastFill, 1) : 0;
        progressSlider.Caption.Text = $"{GUIUtils.FormatMoney(progress)}/{GUIUtils.FormatMoney(required)}";
        // Exactly one of Go, Claim and the tick shows; a claimed task shows the tick whatever its
        // progress.
        goBtn.Node.SetActive(!isClaimed && progress < required);
        claimBtn.Node.SetActive(!isClaimed && progress >= required);
        claimedIcon.Node.SetActive(isClaimed);
        claimedMask.Alpha = isClaimed ? ClaimedAlpha : 1;
    }

    protected sealed override INodePart Build()
    {
        goBtn = Kit.Button("btn_go", Tone.Second, OnGoClick).Small(180);
        claimBtn = Kit.Button("btn_claim", Tone.Confirm, () => claimBtn.ClaimFromHere(RequestClaim)).Small(180);
        // The group holds the prize and text only, so fading a claimed row leaves its tick at full
        // strength.
        claimedMask = Kit.Row(BuildPrize(), Kit.Column(taskDescTxt, progressSlider).Gap(Theme.TightGap).Grow())
            .Gap(18)
            .Add<CanvasGroup>();
        return Kit.Card(Kit.Row(claimedMask.Grow(), Kit.Stack(goBtn, claimBtn, claimedIcon).Wide(180)).Gap(18))
            .Padded(18, 16, 18, 22);
    }

    void OnGoClick()
    {
        Node.GetInParents<IDismissable>()?.Dismiss();
        GameManager.Instance.GoToShortcut(type);
    }
}
