/*
 * Shows a hero or an empty position, and is bound through one of the two SetData methods. The one
 * that takes a name builds a HeroData and goes through the other, then overrides the notices and
 * the grey. Everything of the hero hangs on root, which can be moved to another parent and is
 * taken back by the next SetData. The level is not part of the binding: SetLevel or SetCaption
 * writes it.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>A hero as a card: rarity, class, portrait, stars and level.</summary>
public sealed class UIHeroSquadCard : Widget
{
    public const float Width = 184;
    public const float Height = 240;

    readonly Image rarityImg = Kit.Picture().Fill();
    readonly Image classImg = Kit.Icon(size: 64).Pin(Anchor.TopLeft, -8, 8);
    readonly Image classIcon = Kit.Picture().Fill(12);
    readonly Image heroAvatar = Kit.Icon(size: 164).Pin(Anchor.Top, 0, -14);
    readonly Image selectImg = Kit.Shape(Skin.Outline, Theme.Gold).Fill(-10).Inactive();
    readonly Label levelTxt = Kit.Caption().OfSize(32).Fill();
    readonly UIStarsList starsList = UIStarsList.Of(30);
    readonly Node starsContainer = Kit.Pill().Padded(8, 2).Pin(Anchor.Bottom, 0, 56);
    readonly Node upgradeableObj = Kit.Icon("hero_upgradeable", 58).Pin(Anchor.TopRight, 8, 10).Node.Inactive();
    readonly Node newTagObj = Kit.Tag(Kit.Caption("squad_new")).Pin(Anchor.Top, 0, 26).Inactive();
    readonly Node emptyObj = Kit.Stack(Kit.Icon("hero_empty", 120)).On(Skin.Inset).Fill();
    Wiggle wiggle = null!;
    TweenTimeline entrance = null!;

    /// <summary>All that can be seen of the hero. The formation lifts it off the card to fly it to another.</summary>
    public Node root { get; } = Kit.Box().Sized(Width, Height).Pin(Anchor.Center);
    public HeroData? data { get; private set; }

    /// <summary>Seconds before the entrance; below 0 there is none.</summary>
    public float showEffectDelay { get; set; } = -1;

    public bool IsWiggling => wiggle.IsOn;

    /// <summary>Without a hero the card is an empty position.</summary>
    public void SetData(HeroData? hero, bool hasShowEff = false)
    {
        data = hero;
        // The root may hang elsewhere after a flight, so it is brought back beside emptyObj before
        // its place and scale are reset. An inactive root leaves just emptyObj in view.
        root.SetParent(emptyObj.Parent);
        root.Pin(Anchor.Center).Scaled(1).SetActive(hero is not null);
        SetSelected(false);
        if (hero is null)
            return;

        rarityImg.Show("frame_", hero.rarity);
        classImg.Show("class_", hero.rarity);
        classIcon.Show("icon_", hero._class);
        heroAvatar.ShowAvatar(hero.name);
        starsList.SetStar(hero.star, capSize: true);
        // showEffectDelay has to be set before SetData; at 0 the entrance starts without a wait,
        // at the default of -1 it is left out.
        if (hasShowEff && showEffectDelay >= 0)
            PlayTweenAnim();
        UpdateNoticeIcons();
        // Clears the grey that an earlier binding may have left, and shows the stars only from 1
        // up.
        SetUnlocked(true);
    }

    /// <summary>The gallery's form: any hero of the tables, grey until it is owned, and without notices.</summary>
    public void SetData(string heroName, bool hasShowEff = false)
    {
        var owned = GameDataManager.data.GetHeroByName(heroName);
        // A hero that is not owned gets 0 stars, which hides the star pill.
        SetData(new HeroData(heroName, owned?.star ?? 0), hasShowEff);
        // Comes after SetData, which has just worked out the notices and taken the grey away.
        UpdateNoticeIcons(false);
        SetUnlocked(owned is not null);
    }

    public void SetLevel(int level) => levelTxt.Saying($"Lv.{level}").Node.SetActive(level > 0);

    /// <summary>Puts a name where the level would be.</summary>
    public void SetCaption(string caption) => levelTxt.Saying(caption).Node.SetActive(true);

    /// <summary>
    /// A forced value goes to both icons; with null each is worked out from the profile. An empty
    /// card cannot grow.
    /// </summary>
    public void UpdateNoticeIcons(bool? forced = null)
    {
        var profile = GameDataManager.data;
        var canGrow =
            forced
            ?? (
                data is { } hero
                && (profile.CanUpgradeHero(hero) || profile.CanStarUpHero(hero) || profile.CanGearUpHero(hero))
            );
        GUIUtils.TweenScaleWhenActive(upgradeableObj, canGrow, ignoreTimeScale: false);
        newTagObj.SetActive(forced ?? profile.IsNewHero(data?.id ?? 0));
    }

    /// <summary>Without the class and the caption only the portrait is left, for something to be laid over it.</summary>
    public void ShowLabels(bool show)
    {
        classImg.Node.SetActive(show);
        // The parent is the bar behind the level, so the label keeps its own state from SetLevel
        // or SetCaption.
        levelTxt.Node.Parent!.SetActive(show);
    }

    public void SetSelected(bool isSelected) => selectImg.Node.SetActive(isSelected);

    public void SetUnlocked(bool isUnlocked)
    {
        rarityImg.Grey = classImg.Grey = classIcon.Grey = heroAvatar.Grey = !isUnlocked;
        // A label with an empty text stays hidden even for an owned hero.
        levelTxt.Node.SetActive(isUnlocked && levelTxt.Text != "");
        starsContainer.SetActive(isUnlocked && data?.star > 0);
    }

    public void StartWiggle() => wiggle.Set(true);

    public void StopWiggle() => wiggle.Set(false);

    public void SetWiggling(bool isOn) => wiggle.Set(isOn);

    public void RefreshText() => GUIUtils.RefreshTextOutlineShadow(Node);

    public void PlayTweenAnim() => entrance.PlayAfter(showEffectDelay);

    protected override INodePart Build()
    {
        wiggle = root.Add<Wiggle>();
        entrance = Node.Add(Entrances.PopIn(root));
        var levelBar = Kit.Shape(Skin.Rounded, Theme.Ink.WithAlpha(0.85f))
            .Sized(Width - 20, 54)
            .Pin(Anchor.Bottom, 0, 10);
        root.With(
            rarityImg,
            heroAvatar,
            levelBar.With(levelTxt),
            starsContainer.With(starsList),
            selectImg,
            classImg.With(classIcon),
            upgradeableObj,
            newTagObj
        );
        return Kit.Box(emptyObj, root).Sized(Width, Height);
    }
}
