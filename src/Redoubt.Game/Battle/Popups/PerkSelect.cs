namespace Redoubt.Game.Battle.Popups;

/// <summary>A card that offers a hero to summon, or a perk for a hero on the field.</summary>
public sealed class PerkSelect : Widget
{
    public const float Width = 336;
    const float LeastHeight = 660;
    const int MostStars = 5;
    const float RevealSeconds = 1;
    const float PunchGap = 0.135f;
    const float PunchScale = 1.075f;

    public bool clickable = true;

    /// <summary>How long a card that was just dealt takes no tap, in real seconds from the frame after it was first drawn.</summary>
    public float waitAnimDuration = RevealSeconds;

    /// <summary>The cards of one offer are read together, and let go together.</summary>
    bool isReady;

    readonly Image rarityImg1 = Kit.Picture().Fill();
    readonly Image rarityImg2 = Kit.Picture().Fill();
    readonly Image skillIcon = Kit.Icon(size: 176);
    readonly Label rarityText = Kit.Caption().OfSize(Theme.SmallestText);
    readonly Label summonOrPromote = Kit.Caption().OfSize(32);
    readonly Label buffText = Kit.Note().Tinted(Theme.Text);
    readonly ReviveAvatar avatar1 = ReviveAvatar.Of(220);
    readonly ReviveAvatar avatar2 = ReviveAvatar.Of(104);
    readonly Node starsList = Kit.Row([.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star", 40))]).Gap(0);
    readonly CanvasGroup touch = new();
    Node groupVatgoc = null!;
    Button button = null!;
    TweenTimeline reveal = null!;
    Action<SelectPerksEvent>? onSelect;
    bool isPicked;

    public SelectPerksEvent Offer { get; private set; }

    /// <summary>
    /// Its reveal is over. The reveal counts from when the player first saw the card, however long the frame that first
    /// drew it took.
    /// </summary>
    public bool HasRevealed => clickable && button.SecondsInSight >= waitAnimDuration;

    /// <summary>It was let go with the rest of its offer, and was not picked.</summary>
    public bool TakesTaps => isReady && !isPicked;

    /// <summary>Something has drawn it, faded in at least a little.</summary>
    public bool IsDrawn => Node.Get<CanvasGroup>() is not { Alpha: <= 0 };

    /// <summary>
    /// Lets it take taps or not. The whole card catches the pointer meanwhile, so that the moment in which a control
    /// that has just appeared takes no press is over by the time it is let go, and it takes taps on that very frame.
    /// </summary>
    public void SetReady(bool ready)
    {
        isReady = clickable && ready;
        button.Interactable = TakesTaps;
    }

    public void SetData(int idx, SelectPerksEvent data, Action<SelectPerksEvent>? selectCallback)
    {
        (Offer, onSelect) = (data, selectCallback);
        Dress(BattleData.SummonedHero(data.perkCodeName));
        button.ForTutorial(
            BattleData.SummonedHero(data.perkCodeName) switch
            {
                "H_Trailhunter" => TutStep.Tut_01_Summon_Trailhunter,
                "H_Striker" => TutStep.Tut_02_Summon_Striker,
                _ => TutStep.NONE,
            }
        );

        var skips = GameDataManager.data.settings.IsSkipAnim();
        waitAnimDuration = skips ? 0 : RevealSeconds;
        button.FirstMoment = skips ? 0 : Control.FirstMomentSeconds;
        touch.BlocksPointer = clickable;
        isPicked = false;
        SetReady(false);
        reveal.Delay = 0.35f + idx * 0.1f;
        reveal.Play();
        if (skips || !clickable)
            GUIUtils.SkipTimelineToEnd(reveal);
        if (skips && clickable)
            this.DoActionRealtime(() => GUIUtils.PunchUIElement(Node, PunchScale, 1), idx * PunchGap);
    }

    protected override INodePart Build()
    {
        var glow = Kit.Shape(Skin.Outline, Color.White.WithAlpha(0)).Fill(-6);
        groupVatgoc = Kit.Box(Kit.Glow(Color.White.WithAlpha(0.45f), 300), skillIcon.Pin(Anchor.Center, 10, 16))
            .With(avatar2.Pin(Anchor.BottomLeft, 4, 0), starsList.Pin(Anchor.Bottom, 52, 0))
            .Fill();
        avatar1.rankImage.Inactive();
        avatar2.classImg.Inactive();
        var face = Kit.Column(
                rarityImg1,
                rarityImg2,
                Kit.Pill(rarityText).Padded(28, 4).Pin(Anchor.Top, 0, 10),
                summonOrPromote,
                Kit.Box(avatar1.Pin(Anchor.Center), groupVatgoc).Tall(240),
                Kit.Column(buffText)
                    .On(Skin.Rounded, Theme.Ink.WithAlpha(0.85f))
                    .Padded(10, 12)
                    .Placing(Align.Center, Align.Center)
                    .Grow(),
                glow
            )
            .Padded(18, 40, 18, 26)
            .Gap(10);
        reveal = face.Add(
            new TweenTimeline(steps =>
                steps.Append(Tweens.Value(90, 0, 0.35f, turn => face.LocalEuler = new(0, turn, 0)).Eased(Ease.OutBack))
            )
        );

        button = Kit.Stack(face).Named("Card").Add<Button>();
        button.Node.Tag = DefaultSound.IgnoreTag;
        button.Node.Add(new PerkCardHover(glow));
        button.Clicked += OnTap;
        return Kit.Stack(button).AtLeast(height: LeastHeight).Wide(Width).Add(touch);
    }

    void Dress(string? summoned)
    {
        var (hero, isSummon) = (summoned ?? Offer.source!, summoned is not null);
        var rarity = isSummon ? ConfigHelper.GetUnitConfig(hero)!.rarity : HeroLook.RarityOf(Offer);
        var background = "perk_" + rarity.ToString().ToLowerInvariant();
        rarityText.Text = GUIUtils.GetRarityName(rarity, withColor: true);
        rarityImg1.Show(background).Node.SetActive(isSummon);
        rarityImg2.Show(background + "_vatgoc").Node.SetActive(!isSummon);
        avatar1.Node.SetActive(isSummon);
        groupVatgoc.SetActive(!isSummon);
        (isSummon ? avatar1 : avatar2).SetData(hero, Offer.lv);
        summonOrPromote.Text = Texts.Format(isSummon ? "PerkSummon" : "PerkPromote", GUIUtils.GetHeroDisplayName(hero));
        buffText.Text = isSummon
            ? Texts.Get("PerkSummon_" + hero)
            : $"{HeroLook.PerkName(Offer)}: {GUIUtils.GetPerkDescription(Offer.perkCodeName)}";
        if (!isSummon)
            skillIcon.ShowPerk(Offer);
        foreach (var (i, star) in starsList.Children.Index())
            star.SetActive(Offer.lv > 1 && i < Offer.lv);
    }

    void OnTap()
    {
        if (!TakesTaps)
            return;

        isPicked = true;
        button.Interactable = false;
        onSelect?.Invoke(Offer);
        SoundManager.Instance.PlayUI("SFX_B_Perk_Select");
    }
}
