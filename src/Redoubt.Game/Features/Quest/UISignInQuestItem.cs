/*
 * Draws one day of the sign-in calendar and lets the player claim its gift. Build lays out the
 * card, SetDay fills it for a given day, and OnClick acts on the day that was set last. The day
 * index ties them together: the rewards on the card and those in the claim popup are both looked
 * up from it.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Quest;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class UISignInQuestItem : Widget
{
    const int MostGifts = 4;

    readonly Label dayTxt = Kit.Heading();
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 1);
    readonly Node todayBG = Kit.Box(Kit.Shape(Skin.Outline, Theme.Gold).Fill(-6), Kit.Twinkles(6)).Fill();
    readonly Image claimedImg = Kit.Icon("kit_check", 150).Pin(Anchor.Center, 0, -30);
    readonly Image claimNoti = Kit.Badge();
    Node card = null!;

    public int dayIndex { get; private set; } = -1;

    /// <summary>
    /// A day without a config gives an empty map, so callers need no null check.
    /// </summary>
    Dictionary<string, long> Rewards => ConfigManager.GetSignInQuestConfig(dayIndex)?.GetRewards() ?? [];

    public void SetDay(int day)
    {
        var calendar = data.quest!.signInQuest;
        // dayIndex is assigned inside this call and has to be set before Rewards is read below.
        var isClaimed = calendar.CheckClaimed(dayIndex = day);
        // Days count from 0, so a cycle of 7 would end with day 6.
        var isLast = day == SignInQuestData.CycleDays - 1;
        Node.Name = $"Day{day}";
        dayTxt.Text = Texts.Get($"QuestDayTxt_{day}");
        rewardsContainer.rewardsGrid.Columns = isLast ? MostGifts : 1;
        rewardsContainer.SetRewards(Rewards);
        card.On(Skin.Card(isLast ? Theme.CardIn(Tone.Special) : Theme.Card)).Rect.Grey = isClaimed;
        todayBG.SetActive(day == calendar.todayIndex);
        claimedImg.Node.SetActive(isClaimed);
        claimNoti.Node.SetActive(calendar.IsClaimable(day));
    }

    public void OnClick()
    {
        if (!data.quest!.signInQuest.IsClaimable(dayIndex))
        {
            ToastMessage.Show(Texts.Get("signin_quest_claim_failed_msg"));
            return;
        }

        // The popup opens only if the claim was accepted.
        if (this.ClaimFromHere(() => data.RequestClaimSignInQuestReward(dayIndex)))
            PopupClaimRewards.Create(RewardsData.FromDictionary(Rewards));
    }

    protected override INodePart Build()
    {
        // A tap on the gift itself is meant for the day, not for the gift's tooltip.
        rewardsContainer.Node.Add<CanvasGroup>().BlocksPointer = false;
        card = Kit.Card(dayTxt, rewardsContainer).Gap(20).Placing(Align.Center, Align.Center);
        return Kit.Stack(card, todayBG, claimedImg, claimNoti).Tappable(OnClick);
    }
}
