/*
 * Shows the sign-in cycle as one cell per day. The cells are made once with the page and refilled
 * by Refresh when the page is enabled, the profile syncs or the sign-in data changes.
 */
namespace Redoubt.Game.Features.Quest;

public sealed class QuestPage7DaySignin : QuestPageBase
{
    const float EntranceOverlap = 1.8f;

    readonly UISignInQuestItem[] questItemsList =
    [
        .. Enumerable.Range(0, SignInQuestData.CycleDays).Select(_ => Kit.Make<UISignInQuestItem>()),
    ];

    /// <summary>Claims every day that is due.</summary>
    public void ProcessAutoClaim()
    {
        // The filter runs lazily, so each day is tested only after the claims for earlier days
        // have been made.
        foreach (var cell in questItemsList.Where(cell => Quests.signInQuest.IsClaimable(cell.dayIndex)))
            cell.OnClick();
    }

    // The week's last day, with its larger gift, has a row to itself.
    protected override INodePart Build() =>
        Kit.Column(
            Kit.Label("signin_quest_desc").Tinted(Theme.Quiet),
            Kit.Grid(columns: 3, cellHeight: 330).With([.. questItemsList[..^1]]),
            questItemsList[^1].Grow()
        );

    protected override void OnEnable()
    {
        // The base call fills the cells with their entrance; the subscription then covers later
        // changes.
        base.OnEnable();
        Quests.signInQuest.OnDataChanged += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Quests.signInQuest.OnDataChanged -= Refresh;
    }

    protected override void Refresh(bool showEff)
    {
        foreach (var (day, cell) in questItemsList.Index())
        {
            cell.SetDay(day);
            if (showEff)
                cell.PlayEntrance(day, EntranceOverlap);
        }
    }
}
