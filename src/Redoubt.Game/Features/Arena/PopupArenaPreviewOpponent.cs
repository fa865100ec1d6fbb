/*
 * Shows the fight before it is started: the opponent's defence, which can't be edited, above the
 * player's own attack squad, which can. OnCreate fills both sides from its arguments and the
 * profile, then follows the profile's hero and shop events until OnDismiss. The attack button
 * hands the opponent's id and the grid's current slots to ArenaAttack.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>The opponent's defence over the player's attack. Takes the opponent's profile and member record.</summary>
public sealed class PopupArenaPreviewOpponent : UIPopupBase
{
    static readonly Vector2 CellSize = new(204, 212);

    readonly UIArenaSquadGrid team1Grid = Kit.Part("Defence", new UIArenaSquadGrid(CellSize, disableEditing: true));
    readonly UIArenaSquadGrid team0Grid = Kit.Part("Attack", new UIArenaSquadGrid(CellSize));
    readonly Side opponent = new();
    readonly Side player = new();
    readonly Label adsTicketLeftTxt = Kit.Note();
    /// <summary>
    /// Build assigns this button and the cost button, so it must have run before OnCreate uses
    /// them.
    /// </summary>
    Button adsTicketBtn = null!;
    UIResourceCostBtn cost = null!;
    ArenaUser? arenaUser;

    static GameData Profile => GameDataManager.data;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // The arguments go by position: profile first, member record second. One that is missing
        // or of another type becomes null instead of throwing.
        arenaUser = args.ElementAtOrDefault(1) as ArenaUser;
        if (args.ElementAtOrDefault(0) is GameData opponentData)
        {
            team1Grid.SetData(opponentData, ArenaTeam.Defence);
            opponent.Show(arenaUser?.name, arenaUser?.avatar, opponentData);
        }

        ShowAttackSquad();
        cost.SetCost(ConfigManager.pvpConfig.ticket);
        UpdateTicketAds();
        // Both handlers are taken off in OnDismiss; left on, the profile would go on updating a
        // closed popup.
        Profile.OnHeroChanged += ShowAttackSquad;
        Profile.shop.OnDataChanged += UpdateTicketAds;
    }

    public override void OnDismiss()
    {
        Profile.OnHeroChanged -= ShowAttackSquad;
        Profile.shop.OnDataChanged -= UpdateTicketAds;
    }

    public void OnAttackBtnClick()
    {
        // Without a member record there is no id to attack, so the click does nothing. The slots
        // are asked of the grid at the click, not of the profile.
        if (arenaUser != null)
            ArenaAttack.Begin(arenaUser.Id, team0Grid.GetSquadSlots());
    }

    public void OnTeamSetupBtnClick() => UIManager.instance.CreatePopup<PopupFormation>(FormationType.ArenaAttack);

    protected override INodePart Build() =>
        Kit.Page(
                "arena_preview_title",
                Kit.Row(team1Grid, opponent.Build(Theme.Danger)),
                Kit.Row(Kit.Rule().Grow(), Kit.Icon("arena_swords", 120), Kit.Rule().Grow()),
                Kit.Row(
                    player
                        .Build(Theme.Sky)
                        .With(
                            Kit.Button("arena_btn_team", Tone.Second, OnTeamSetupBtnClick).Small(),
                            adsTicketBtn = UIRewardAdsButton
                                .Create()
                                .Init(RewardedAdsType.ArenaTicket, "ArenaTicket")
                                .btn.Small(),
                            adsTicketLeftTxt
                        ),
                    team0Grid
                )
            )
            .WithFooter(
                Kit.ResourceBar(ResourcesData.ArenaTicket, canBuy: false),
                Kit.Spacer(),
                cost = Kit.CostButton("arena_btn_battle", Tone.Main, OnAttackBtnClick).Wide(440)
            );

    void ShowAttackSquad()
    {
        // Runs again at each hero change, so the grid, the name and the power shown are all
        // reloaded from the profile together.
        team0Grid.SetData(Profile, ArenaTeam.Attack);
        player.Show(Profile.player.name, Profile.GetArenaAvatar(), Profile);
    }

    void UpdateTicketAds()
    {
        const string ticket = ResourcesData.ArenaTicket;
        var limit = ConfigManager.shopConfig.Resources.GetValueOrDefault(ticket)?.AdsLimit ?? 0;
        // A limit of 5 with 2 ads watched leaves 3. A ticket missing from the shop's config has
        // limit 0, which leaves 0 and hides the button below, while the label stays.
        var left = limit > 0 ? limit - Profile.shop.packsAdsRewarded.GetValueOrDefault(ticket) : 0;
        adsTicketLeftTxt.Text = Texts.Format("arena_ads_ticket_left", left);
        adsTicketBtn.Node.SetActive(left > 0);
    }

    /// <summary>A player's portrait, name and power, beside their grid.</summary>
    sealed class Side
    {
        readonly Image avatar = Kit.Picture();
        readonly Label name = Kit.Caption();
        readonly Label power = Kit.Caption();

        public Node Build(Color color) =>
            Kit.Card(ArenaLook.Portrait(avatar, 180).On(Skin.Frame(color)), name, ArenaLook.Power(power)).Grow();

        public void Show(string? playerName, string? avatarName, GameData profile)
        {
            name.Text = playerName;
            avatar.ShowPlayer(avatarName);
            // The cast drops any fraction of the battle points before they are formatted.
            power.Text = GUIUtils.FormatMoney((long)profile.battlePoint);
        }
    }
}
