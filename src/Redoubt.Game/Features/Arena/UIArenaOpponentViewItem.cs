/*
 * Fills a list row from the ArenaUser in _data and opens a preview of that opponent when the fight
 * button is tapped. The button's path sends a backend request and goes on in its callback, while
 * AttackOpponentAsync reaches the same popup by awaiting a document store. Both share the
 * attacking flag, so while one waits for its answer a second start of either is ignored.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>An opponent on offer, with the trophies at stake.</summary>
public sealed class UIArenaOpponentViewItem : UIScrollItemController
{
    readonly Image avatar = Kit.Picture();
    readonly Label rankText = Kit.Caption().Tinted(Theme.Quiet);
    readonly Label nameText = Kit.Caption();
    readonly Label trophyText = Kit.Caption();
    readonly Label attackPointText = Kit.Caption();
    readonly Label trophyWinText = Kit.Caption().Tinted(Theme.Good);
    readonly Label trophyLoseText = Kit.Caption().Tinted(Theme.Danger);
    /// <summary>
    /// Assigned in Build, so the row has to be built before SetArenaUser puts the price on it.
    /// </summary>
    UIResourceCostBtn cost = null!;
    bool attacking;

    ArenaUser User => (ArenaUser)_data!;

    public override void UpdateData() => SetArenaUser(User);

    public void SetArenaUser(ArenaUser user)
    {
        var config = ConfigManager.pvpConfig;
        rankText.Text = $"{user.rank}.";
        nameText.Text = user.name;
        trophyText.Text = $"{user.trophy}";
        trophyWinText.Text = $"+{config.GetTroppyRewardByDeltaRank(user.opponentIdx, true)}";
        // Printed as the config returns it: unlike the gain above, a sign here has to come from
        // the number itself.
        trophyLoseText.Text = $"{config.GetTroppyRewardByDeltaRank(user.opponentIdx, false)}";
        attackPointText.Text = Utils.ToString((long)user.battlePoint, ToStringFormat.ShortMoney);
        avatar.ShowPlayer(user.avatar);
        cost.SetCost(config.ticket);
    }

    public void OnAttackBtnClick()
    {
        if (attacking)
            return;

        attacking = true;
        // Read once, so that the id requested and the user given to the popup agree even if _data
        // changes before the reply.
        var user = User;
        BackendFunctionsClient.RequestPreviewArenaOpponent(
            user.Id,
            reply =>
            {
                // Cleared ahead of the early returns, so that a reply of either kind leaves the
                // button usable again.
                attacking = false;
                if (Node.GetInParents<UIPopupBase>() is not { IsRunning: true })
                    return;

                if (reply.opponent != null)
                {
                    UIManager.instance.CreatePopup<PopupArenaPreviewOpponent>(reply.opponent, user);
                    return;
                }

                // The offer may have lapsed at midnight while the list stood open.
                ArenaRequests.ToastTimeout();
                if (GameDataManager.data.arena.NeedsTopUp())
                    BackendFunctionsClient.RequestRefreshArenaOpponents(refresh: true);
            }
        );
    }

    /// <summary>The same preview, read straight from the documents.</summary>
    internal async Task AttackOpponentAsync(ArenaDocumentStore store)
    {
        if (attacking)
            return;

        attacking = true;
        var user = User;
        var isOpen = await store.CanAttackOpponent();
        // Fetched only while attacks are open. A closed season therefore gives null, which shows
        // the toast and then also dismisses the popup; an open one without data for the user
        // dismisses it with no toast.
        var opponent = isOpen ? await store.GetUserData(user.Id) : null;
        attacking = false;
        if (!isOpen)
            ToastMessage.Show(Texts.Get("atk_failed_season_ended"));

        if (opponent != null)
            UIManager.instance.CreatePopup<PopupArenaPreviewOpponent>(opponent, user);
        else
            Node.GetInParents<UIPopupBase>()?.Dismiss();
    }

    protected override INodePart Build() =>
        ArenaLook.Entry(
            ArenaLook.Portrait(avatar, 150).With(Kit.Pill(rankText).Padded(14, 0).Pin(Anchor.Bottom, 0, -24)),
            ArenaLook.Headed(nameText, ArenaLook.Trophies(trophyText, 48), ArenaLook.Power(attackPointText)),
            Kit.Pill(Kit.Icon("arena_trophy", 44), Kit.Column(trophyWinText, trophyLoseText).Gap(0))
                .On(Skin.Inset)
                .Padded(14, 12),
            cost = Kit.CostButton("arena_btn_fight", Tone.Main, OnAttackBtnClick).Sized(200, 140).Padded(12, 8, 12, 20)
        );
}
