/*
 * Shows the player's group and keeps it current while open. OnCreate subscribes to the profile's
 * arena data and, where there is one, the document store, then asks the backend for the arena's
 * state. Changes to the user list redraw the board through UpdateBoard, while the reply itself is
 * used in OnArenaInfo only to offer unclaimed rewards or report a failure. OnUpdate runs the
 * countdown and asks again once when the season ends. OnDismiss must undo each subscription made
 * in OnCreate.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>The arena's front page: the league group as a ranked board, and the ways on from it.</summary>
public sealed class PopupPvP : UIPopupBase
{
    const float BadgePop = 1.1f;
    const float BadgeSeconds = 0.1f;

    readonly UIScrollViewController usersScrollView = Kit.ScrollList<UIArenaUserViewItem>(
        0,
        UIArenaUserViewItem.Height
    );
    readonly UIArenaUserViewItem ownerItem = Kit.Make<UIArenaUserViewItem>();
    readonly Image leagueIcon = Kit.Icon("Arena_bronze", 230);
    readonly Label leagueNameTxt = Kit.Title("arena_title");
    readonly Label timerText = Kit.Caption();
    readonly Label promoteText = Kit.Note();
    readonly Label loadingStatusText = Kit.Note();
    readonly Node recordNotiObj = Kit.Badge().Node;
    readonly Node defenceNotiObj = Kit.Badge().Node;
    Node board = null!;
    Node loadingGrp = null!;
    Button atkBtn = null!;

    /// <summary>The season whose end this hub has asked the backend about.</summary>
    int askedAtEndOf;

    static ArenaData Arena => GameDataManager.data.arena;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // Subscribed before the request below, so that no change it brings is missed.
        Arena.OnListArenaUsersChanged += UpdateBoard;
        Arena.OnLogNoticeChanged += UpdateLogNotice;
        if (ArenaDocumentStore.instance is { } store)
        {
            store.OnArenaSeasonRewardClaimed += OnSeasonRewardDue;
            store.OnLoadingStatusChanged += OnLoadingStatusChanged;
            store.OnNetworkUnavailable += OnNetworkUnavailable;
        }

        // Cleared at each opening, so a reopened hub may ask again about a season it asked about
        // before.
        askedAtEndOf = 0;
        BackendFunctionsClient.RequestGetArenaInfo(OnArenaInfo);
        UpdatePromotion();
        UpdateLogNotice();
        // The documents are queried only while the badge is dark. The task is not awaited: its
        // answer comes through the profile's log notice, and it swallows backend and JSON failures
        // itself.
        if (!Arena.hasLog)
            _ = ArenaDocumentStore.HasRecordNotice();

        ShowBadge(defenceNotiObj, !Arena.edited);
    }

    public override void OnDismiss()
    {
        Arena.OnListArenaUsersChanged -= UpdateBoard;
        Arena.OnLogNoticeChanged -= UpdateLogNotice;
        // The store may be gone by now, and then there is nothing to unsubscribe from.
        if (ArenaDocumentStore.instance is not { } store)
            return;

        store.OnArenaSeasonRewardClaimed -= OnSeasonRewardDue;
        store.OnLoadingStatusChanged -= OnLoadingStatusChanged;
        store.OnNetworkUnavailable -= OnNetworkUnavailable;
    }

    public void OnAttackBtnClick() => UIManager.instance.CreatePopup<PopupPvPSelectOpponent>();

    public void OnBattleLogBtnClick() => UIManager.instance.CreatePopup<PopupArenaBattleLogs>();

    public void OnDefenseBtnClick()
    {
        // Hides the badge for this visit only. The edited flag is not set here, so while it stays
        // false the next opening shows the badge again.
        ShowBadge(defenceNotiObj, false);
        UIManager.instance.CreatePopup<PopupArenaFormation>();
    }

    public void OnRewardBtnClick()
    {
        // Until a season has arrived there is no id to open the rewards with, so the player gets
        // the timeout message.
        if (Arena.season is { } season)
            OpenRewards(season.seasonId);
        else
            ArenaRequests.ToastTimeout();
    }

    protected override INodePart Build() =>
        Kit.Page(
                "arena_title",
                Kit.Row(
                    Kit.Stack(Kit.Rays(Theme.Gold.WithAlpha(0.45f), 420), leagueIcon).Sized(250),
                    Kit.Column(
                            leagueNameTxt,
                            Kit.Pill(Kit.Note("arena_season_ends_lbl"), Kit.Icon("kit_clock", 44), timerText),
                            promoteText.Tinted(Theme.Good)
                        )
                        .Gap(Theme.TightGap)
                        .Grow()
                ),
                Kit.Row(
                        Shortcut("arena_btn_defence", "arena_shield", OnDefenseBtnClick).With(defenceNotiObj),
                        Shortcut("arena_btn_rewards", "arena_trophy", OnRewardBtnClick),
                        Shortcut("arena_btn_logs", "arena_scroll", OnBattleLogBtnClick).With(recordNotiObj)
                    )
                    .Gap(16),
                Kit.Stack(
                        board = Kit.Column(
                                usersScrollView.Grow(),
                                Kit.Rule(),
                                ownerItem.Tall(UIArenaUserViewItem.Height)
                            )
                            .Gap(Theme.TightGap)
                            .Inactive(),
                        loadingGrp = Kit.Pill(loadingStatusText).Inactive()
                    )
                    .On(Skin.Inset)
                    .Padded(18)
                    .Grow()
            )
            .WithFooter(
                Kit.ResourceBar(ResourcesData.ArenaTicket, canBuy: false),
                Kit.Spacer(),
                atkBtn = Kit.Button(
                        Tone.Main,
                        OnAttackBtnClick,
                        Kit.Icon("arena_swords", 72),
                        Kit.Heading("arena_btn_attack")
                    )
                    .Named("arena_btn_attack")
                    .Wide(440)
            );

    protected override void OnUpdate()
    {
        // Without a season the timer and the attack button keep the state they have.
        if (Arena.season is not { } season)
            return;

        timerText.Text = GUIUtils.FormatTimeSpan(season.endAt - GameData.Now);
        // Attacks shut at lockAt, while the timer runs to endAt. With a lock at 20:00 and an end
        // at 24:00, at 21:00 the button is off and three hours are still shown.
        atkBtn.Interactable = GameData.Now < season.lockAt;

        // Left open across the end, it would wait at no time left, its attack shut, until it was opened again.
        if (GameData.Now >= season.endAt && askedAtEndOf != season.seasonId)
        {
            // Marked before the calls go out; otherwise each frame until the reply would send them
            // again. If the reply still holds the same season, it is not asked about again until
            // the hub is reopened.
            askedAtEndOf = season.seasonId;
            BackendFunctionsClient.RequestGetArenaInfo(OnArenaInfo);
            // A device clock that has run ahead of the backend's would hold it there until the game was started again.
            BackendFunctionsClient.UpdateUserInfo(SetClockByBackend);
        }
    }

    static Button Shortcut(string key, string icon, Action onClick) =>
        Kit.Button(Tone.Second, onClick, Kit.Icon(icon, 64), Kit.Caption(key)).Named(key).Small().Grow();

    static void ShowBadge(Node badge, bool isShown) =>
        GUIUtils.TweenScaleWhenActive(badge, isShown, BadgePop, BadgeSeconds, false);

    static void SetClockByBackend(GetUserInfoResponse reply)
    {
        // The offset is backend time minus device time in seconds: a device at 12:05:00 against a
        // backend at 12:00:00 gives -300. A reply without success or a login time leaves the old
        // offset.
        if (reply is { success: true, gameData.loginTime: { } backendNow })
            GameDataManager.data.timeOffset = (backendNow.ToDateTime() - Time.UtcNow).TotalSeconds;
    }

    static void OpenRewards(int seasonId) => UIManager.instance.CreatePopup<PopupArenaReward>(seasonId);

    /// <summary>
    /// The hub asks when it opens and again when the season it holds ends, which after a week away is at once: both
    /// answers tell of the same result, and a second popup would offer a claim already made.
    /// </summary>
    static void OfferSeasonRewards(int seasonId)
    {
        // Only a popup for the same season blocks the offer; one open for another season does not.
        if (
            UIManager.instance.activedPopups.Any(popup => popup is PopupArenaReward shown && shown.seasonId == seasonId)
        )
            return;
        OpenRewards(seasonId);
    }

    void OnArenaInfo(GetArenaInfoResponse reply)
    {
        // The answer can come after the hub has stopped running, and must not open popups then.
        if (!IsRunning)
            return;

        // The claim is offered only when the reply carries a result explicitly marked unclaimed,
        // along with the member record that names its season. A failure is reported only while the
        // board is hidden; a board already up stays as it is.
        if (reply is { lastResult.rewardClaimed: false, gameData.arena.ownUser: { } member })
            OfferSeasonRewards(member.seasonId);
        else if (reply.success == false && !board.ActiveSelf)
            ArenaRequests.ToastTimeout();
    }

    /// <summary>
    /// League and rank go unused, because the reward popup reads the league from the profile.
    /// </summary>
    void OnSeasonRewardDue(int seasonId, int league, int rank) => OfferSeasonRewards(seasonId);

    void UpdateLogNotice() => ShowBadge(recordNotiObj, Arena.hasLog);

    void UpdatePromotion()
    {
        promoteText.Node.SetActive(Arena.ownUser != null);
        if (Arena.ownUser is { } own)
            promoteText.Text = Texts.Format(
                "pvp_arena_promote_des",
                ConfigManager.pvpConfig.GetRankUpLeague(own.league)
            );
    }

    void UpdateBoard()
    {
        UpdatePromotion();
        // The board stays hidden until the player has a member record, since the league, the
        // owner's row and the scroll position all come from it.
        board.SetActive(Arena.ownUser != null);
        if (Arena.ownUser is not { } own)
            return;

        leagueNameTxt.Text = ArenaLook.LeagueName(own.league);
        leagueIcon.Show(ArenaLook.LeagueSprite(own.league));
        // When no user list is held, the rows shown before stay.
        if (Arena.arenaUsers is { } users)
            usersScrollView.SetListData(users, true, true);

        ownerItem.SetArenaUser(own);
        // Ranks count from 1 and list indexes from 0, so rank 12 starts the list at index 11. This
        // follows SetListData so that it applies to the new rows.
        usersScrollView.SetStartIndex(own.rank - 1);
    }

    void OnLoadingStatusChanged()
    {
        // The store raised the event that leads here, so its instance is taken to be there.
        var status = ArenaDocumentStore.instance!.loadingStatus;
        loadingGrp.SetActive(status != ArenaLoadingStatus.Finished);
        // The member's name ends the text key: LoadMembers looks up
        // arena_status_loading_LoadMembers.
        if (loadingGrp.ActiveSelf)
            loadingStatusText.Text = Texts.Get($"arena_status_loading_{status}");
    }

    /// <summary>
    /// Confirming the message closes the hub as well, not just the message.
    /// </summary>
    void OnNetworkUnavailable() =>
        UIManager
            .instance.CreatePopup<PopupConfirm>(
                Texts.Get("network_unavailable_title"),
                Texts.Get("network_unavailable_msg")
            )
            .OnConfirm = Dismiss;
}
