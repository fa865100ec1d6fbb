namespace Redoubt.Game.Battle.Popups;

/// <summary>A crate lands, bursts open and shows what it held. A tap skips the wait.</summary>
public sealed class AirdropOpenPopup : UIPopupBase
{
    const int LargestNamedHaul = 5;
    const string PerkCrate = "airdrop_crate";
    const string ExpCrate = "airdrop_expcrate";
    const string Opened = "_open";

    // Moments of the opening, in seconds.
    const float LandedAt = 0.7f;
    const float BurstsAt = 2.1f;
    const float OpenAt = 2.73f;

    readonly Label lbTitle = Kit.Title();
    readonly GridLayout layOutPositions = Kit.Grid(3, AirdropPositionUI.Size, AirdropPositionUI.Size, centred: true)
        .Gap(40);
    readonly Image rays = Kit.Rays(Theme.Gold.WithAlpha(0.5f), 1500);
    readonly TapToCloseTween skipHint = Kit.Caption("airdrop_skip")
        .Pin(Anchor.Bottom, 0, 320)
        .Node.Add<TapToCloseTween>();
    Image chestImage = null!;
    Node crate = null!;
    Node ribbon = null!;
    Button obtainBtn = null!;
    ChestOpenAnimUI chest = null!;
    TweenTimeline director = null!;
    List<SelectPerksEvent> _pickedPerksEvents = [];
    AirdropType _type;
    Action? _backToBattleCallback;

    public static void Create(
        List<SelectPerksEvent> pickedPerksEvents,
        AirdropType type,
        Action? backToBattleCallback
    ) => UIManager.instance.CreatePopup<AirdropOpenPopup>(pickedPerksEvents, type, backToBattleCallback);

    public static string TitleFor(int count) => Texts.Get($"Airdrop{Math.Min(count, LargestNamedHaul)}");

    /// <summary>Four things make a square, and any other number rows of three.</summary>
    public static int ColumnsFor(int count) => count == 4 ? 2 : 3;

    public override void OnCreate(params object?[] args)
    {
        (_pickedPerksEvents, _type, _backToBattleCallback) = (
            (List<SelectPerksEvent>)args[0]!,
            (AirdropType)args[1]!,
            args[2] as Action
        );
        lbTitle.Text = TitleFor(_pickedPerksEvents.Count);
        // The experience crate is green on the field, and opens green.
        var look = _type == AirdropType.HeroExp ? ExpCrate : PerkCrate;
        chestImage.Show(look);
        chest.openedSprite = look + Opened;
        layOutPositions.Columns = ColumnsFor(_pickedPerksEvents.Count);
        layOutPositions.ShowEach<AirdropPositionUI>(
            _pickedPerksEvents.Count,
            (place, i) => Fill(place, _pickedPerksEvents[i])
        );
        SoundManager.Instance.PlayUI("SFX_UI_OpenAirdrop");
        director.Play(from: _type == AirdropType.HeroExp || GameDataManager.data.settings.IsSkipAnim() ? OpenAt : 0);
    }

    public override void BackClickToClose() { }

    public void SkipToEnd() => director.JumpToEnd();

    public void OnClick_Obtain()
    {
        if (_type == AirdropType.HeroExp)
            ClaimHeroExp(
                BattleManager.Instance!,
                _pickedPerksEvents.Sum(entry => (long)entry.lv),
                _backToBattleCallback
            );
        else
            AirdropRewardPopup.Create(_pickedPerksEvents, _backToBattleCallback);
        Dismiss();
    }

    protected override INodePart Build()
    {
        destroyOnDissmis = true;
        var burst = Kit.Burst(Theme.Gold, Theme.Text).Inactive();
        chestImage = Kit.Icon(PerkCrate, 480);
        crate = Kit.Box(chestImage, burst).Sized(480).Pin(Anchor.Center, 0, -260);
        chest = crate.Add(new ChestOpenAnimUI(chestImage, PerkCrate + Opened, burst));
        ribbon = Kit.Ribbon(lbTitle).Pin(Anchor.Top, 0, -240).Scaled(0);
        obtainBtn = Kit.Button("btn_obtain", Tone.Confirm, OnClick_Obtain)
            .Named("Obtain")
            .Pin(Anchor.Bottom, 0, 280)
            .Inactive();
        director = Node.Add(new TweenTimeline(Direct));

        var backdrop = Kit.Solid(Theme.Dim).Named("Skip").Fill().Node.Add<Button>();
        backdrop.Clicked += SkipToEnd;
        return Kit.Box(
                backdrop,
                rays.Pin(Anchor.Center, 0, -200).Scaled(0),
                crate,
                layOutPositions.Pin(Anchor.Center, 0, 300).Inactive(),
                ribbon,
                skipHint,
                obtainBtn
            )
            .Fill();
    }

    /// <summary>The experience is only recorded here: the battle's result pays it.</summary>
    static void ClaimHeroExp(BattleManager battle, long total, Action? backToBattle)
    {
        battle.Record.heroExpRewarded += total;
        PopupClaimRewards.Create(
            RewardsData.FromDictionary(new Dictionary<string, long> { [ResourcesData.HeroExp] = total }),
            () =>
            {
                battle.SetMatchState(MatchState.Playing);
                backToBattle?.Invoke();
            }
        );
    }

    void Fill(AirdropPositionUI place, SelectPerksEvent entry)
    {
        if (_type == AirdropType.HeroExp)
            place.ShowHeroExp(entry.lv);
        else
            place.ShowPerk(entry);
    }

    void Direct(Sequence steps) =>
        steps
            .Append(
                Tweens
                    .Value(Canvas.Size.Y, 0, LandedAt, height => crate.Rect.Shift = new(0, height))
                    .Eased(Ease.OutBounce)
            )
            .Append(Tweens.Value(0, 1, BurstsAt - LandedAt, Rock).Eased(Ease.InQuad))
            .Join(rays.Node.TweenScale(0.6f, BurstsAt - LandedAt))
            .InsertCallback(BurstsAt, () => chest.PlayChestOpen())
            .InsertCallback(OpenAt, Spill)
            .Insert(OpenAt, rays.Node.TweenScale(1, 0.3f))
            .Insert(OpenAt, ribbon.TweenScale(1, 0.3f).Eased(Ease.OutBack))
            .InsertCallback(OpenAt + 0.4f, () => obtainBtn.Node.SetActive(true));

    /// <summary>Ever wider swings that end upright.</summary>
    void Rock(float t) => crate.Tilted(8 * t * MathF.Sin(4 * MathF.Tau * t));

    void Spill()
    {
        chest.ShowOpened();
        skipHint.Node.SetActive(false);
        layOutPositions.Node.SetActive(true);
        foreach (var (i, place) in layOutPositions.Node.Children.Index())
            place.PlayEntrance(i);
    }
}
