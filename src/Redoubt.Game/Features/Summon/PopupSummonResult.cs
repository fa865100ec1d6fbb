/*
 * Deals the summoned heroes as face-down cards, then reveals them in order through the CoReveal
 * routine. A hero with a nonzero id pauses the routine until its PopupNewHero is closed; those
 * with id 0 turn into material together at the end. The skipped flag is the only link between the
 * skip button and the routine, which reads it before and after turning each card. The buttons stay
 * hidden until everything has been shown.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Summon;

/// <summary>Turns the cards of a summon over one by one. Argument: the heroes in draw order, duplicates with id 0.</summary>
public sealed class PopupSummonResult : UIPopupBase
{
    const float FirstCardDelay = 1.5f;
    const float CardSeconds = 0.6f;
    const float AfterNewHeroSeconds = 0.3f;
    /// <summary>
    /// Times both the opening white flash and the wait before the buttons; the turning of a card
    /// uses UIHeroSummonItem's own constant of the same name.
    /// </summary>
    const float FlipSeconds = 0.5f;
    const float SingleCardScale = 2.6f;
    const float ManyCardsScale = 1.25f;

    /// <summary>Seconds from one card being dealt to the next.</summary>
    const float DealSeconds = 0.07f;

    readonly Node cardsContainer = Kit.Box().Pin(Anchor.Center, 0, 60);
    readonly UIHeroSummonBtn summonBtn = UIHeroSummonBtn.Of(1, Tone.Main).Named("summonBtn");
    readonly List<UIHeroSummonItem> items = [];
    readonly Solid flash = Kit.Solid(Color.White).Fill();
    readonly Image rays = Kit.Rays(Color.White, 2300).Pin(Anchor.Center, 0, 60);
    List<Node> buttons = [];
    List<HeroData> heros = [];
    Node skipBtnObj = null!;
    bool skipped;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        heros = (List<HeroData>)args[0]!;
        items.Clear();
        // The list must not be empty, since Max throws without elements. The rays take the colour
        // of the rarest hero.
        rays.Color = GUIUtils.GetRarityColor(heros.Max(hero => hero.rarity)).WithAlpha(0.35f);
        cardsContainer.Scaled(heros.Count == 1 ? SingleCardScale : ManyCardsScale);
        cardsContainer.ShowEach<UIHeroSummonItem>(
            heros.Count,
            (item, i) =>
            {
                item.SetData(heros[i]);
                item.PrepareShow();
                // Each card enters 0.07 s after the one before: the first at 0.07 s, the tenth at
                // 0.7 s. With the skip setting on, they all enter at once.
                item.Node.Require<TweenTimeline>().PlayAfter(data.settings.IsSkipAnim() ? 0 : DealSeconds * (i + 1));
                items.Add(item);
            }
        );

        ShowBtn(false);
        skipped = false;
        skipBtnObj.SetActive(!TutorialManager.instance.isInTutorial);
        SoundManager.Instance.PlayUI("SFX_UI_Summon");
        // This must come after skipped is reset and before the routine starts, so that the first
        // card is already treated as skipped.
        if (data.settings.IsSkipAnim())
            OnSkipBtnClick();
        StartRoutine(CoReveal());
    }

    /// <summary>
    /// The empty override keeps a back click from closing the popup during the reveal; the Close
    /// button dismisses it.
    /// </summary>
    public override void BackClickToClose() { }

    public void OnSkipBtnClick()
    {
        skipped = true;
        skipBtnObj.SetActive(false);
    }

    public void ShowBtn(bool show)
    {
        foreach (var button in buttons)
        {
            // Switched off even when about to be shown, so that the scale tween starts from a
            // hidden button.
            button.SetActive(false);
            if (show)
                GUIUtils.TweenScaleWhenActive(button, true, ignoreTimeScale: false);
        }
        if (show)
            summonBtn.SetAmountX(heros.Count);
    }

    protected override INodePart Build()
    {
        cardsContainer.Add(
            new CenteredBalancedGrid
            {
                cellWidth = UIHeroSquadCard.Width,
                cellHeight = UIHeroSquadCard.Height,
                spacingX = 22,
                spacingY = 44,
            }
        );
        summonBtn.Node.GetInChildren<Button>()!.ForTutorial(TutStep.Tut_18_Summon1Ticket);
        buttons = [Kit.Button("btn_ok", Tone.Second, Dismiss).Named("Close").Tall(140).Node, summonBtn.Node];
        skipBtnObj = Kit.Button("summon_skip", Tone.Quiet, OnSkipBtnClick)
            .Small()
            .Named("skipBtn")
            .Pin(Anchor.Bottom, 0, 200)
            .Node;
        Node.Add(Entrances.FadeAway(flash, FlipSeconds));
        return Kit.Box(
            Kit.Solid(Theme.Dim, Theme.Dim.WithAlpha(0.96f)).Fill().Blocking(),
            rays,
            Kit.Twinkles(24),
            Kit.Ribbon(Kit.Title("summon_result_title"), Tone.Special).Pin(Anchor.Top, 0, -180),
            cardsContainer,
            Kit.Row([.. buttons]).Gap(48).Dock(Anchor.Bottom, 180),
            skipBtnObj,
            flash
        );
    }

    IEnumerator CoReveal()
    {
        // Only the setting cuts the opening pause; a skip takes effect from the first card on.
        yield return Wait.Seconds(data.settings.IsSkipAnim() ? 0 : FirstCardDelay);

        // Once skipped is set, the loop turns the remaining cards without yielding, so they appear
        // together and silently.
        foreach (var item in items)
        {
            item.ShowCard(playSound: !skipped);
            if (skipped)
                continue;

            // A skip pressed during this wait counts from the next card on, so a new hero just
            // turned still gets its popup.
            yield return Wait.Seconds(CardSeconds);
            if (item.heroData.id == 0)
                continue;

            UIManager.instance.CreatePopup<PopupNewHero>(item.heroData.name);
            yield return Wait.While(() => UIManager.instance.GetActivedPopup<PopupNewHero>() is not null);
            yield return Wait.Seconds(AfterNewHeroSeconds);
        }

        // One sound stands in for the cards that were turned silently.
        if (skipped)
            SoundManager.Instance.PlayUI($"SFX_UI_Summon_Card_{Rarity.Legend}");
        skipBtnObj.SetActive(false);

        // Duplicates are converted only after the loop, so their cards first show the hero and
        // then all flip at the same time.
        var (rules, duplicates) = (ConfigManager.summonConfig, items.FindAll(item => item.heroData.id == 0));
        duplicates.ForEach(item => item.ShowShard(rules.GetDupplicateMaterial(item.heroData), rules.dupShartAmount));
        if (duplicates.Count > 0)
            yield return Wait.Seconds(FlipSeconds);
        ShowBtn(true);
    }
}
