/*
 * Lists the reward bands of one league at a time, with an icon for each league to switch between
 * them. OnCreate decides between two modes: for the season in progress the popup can simply be
 * closed, for another one it shows the claim button instead. The claim goes through ArenaRequests,
 * which dismisses the popup when the answer comes.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>Every league's season rewards. Takes a season's id; for a past season it offers the claim.</summary>
public sealed class PopupArenaReward : UIPopupBase
{
    readonly UIScrollViewController leagueRewardsList = Kit.ScrollList<UIArenaRewardViewItem>(0, 152);
    readonly Node leaguesIconsGrid = Kit.Column().Gap(Theme.TightGap);
    readonly Label seasonText = Kit.Heading();
    Dialog dialog = null!;
    Button claimBtn = null!;

    /// <summary>The season that it is about.</summary>
    public int seasonId { get; private set; }

    static ArenaData Arena => GameDataManager.data.arena;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // The first argument must be an int; a missing or different one throws here.
        seasonId = (int)args[0]!;
        seasonText.Text = Texts.Format("arena_season_lbl", seasonId);
        // Opens on the player's own league, or on the first when there is no member record.
        ShowLeague(Arena.ownUser?.league ?? 0);

        // With season 8 held, id 7 is past and id 8 is not. With no season held, any id counts as
        // past.
        var isPast = seasonId != Arena.season?.seasonId;
        claimBtn.Node.SetActive(isPast);
        claimBtn.Interactable = true;
        dialog.CloseButton.Node.SetActive(!isPast);
        dialog.Backdrop.Interactable = !isPast;
    }

    public void OnLeagueIconClick(UIArenaLeagueIcon icon) => ShowLeague(icon.league);

    public void OnClaimBtnClick()
    {
        // Stops a second tap from sending another claim while the first awaits its answer.
        claimBtn.Interactable = false;
        GameDataManager.data.RequestClaimArenaSeasonRewards(Dismiss);
    }

    protected override INodePart Build() =>
        dialog = Kit.Dialog(
            "arena_rewards_title",
            seasonText,
            Kit.Row(leaguesIconsGrid.Wide(180), Kit.Inset(leagueRewardsList.Grow()).Padded(16).Tall(1072).Grow())
                .Gap(16),
            claimBtn = Kit.Button("btn_claim", Tone.Confirm, OnClaimBtnClick)
        );

    void ShowLeague(int league)
    {
        var config = ConfigManager.pvpConfig;
        leaguesIconsGrid.ShowEach<UIArenaLeagueIcon>(
            config.leagues.Length,
            (icon, i) =>
            {
                icon.SetArenaLueague(i);
                icon.SetSelected(i == league);
            }
        );
        leagueRewardsList.SetListData(
            config.GetLeagueRewards(league).Keys.Select(band => (league, band)).ToList(),
            true,
            true
        );
    }
}
