/*
 * Shows one hero inside a HeroShowcase with its rarity, class, stats and skills, and offers a
 * trial battle. Build must run before OnCreate, because it assigns the showcase and trial button
 * that OnCreate fills in. The name and title flag kept by OnCreate are what OnTrialClick uses to
 * reopen the same view after the battle.
 */
namespace Redoubt.Game.Features.Summon;

/// <summary>Presents a hero. Arguments: its code, and false from the gallery, where it is not new.</summary>
public sealed class PopupNewHero : UIPopupBase
{
    const float TutorialDelay = 1;

    readonly RarityTag rarityTag = Kit.Make<RarityTag>();
    readonly UIHeroClassIcon classIcon = Kit.Make<UIHeroClassIcon>();
    readonly UIHeroStatsPanel statsPanel = Kit.Make<UIHeroStatsPanel>();
    readonly UIHeroSkillsPanel skillsPanel = Kit.Make<UIHeroSkillsPanel>();
    HeroShowcase showcase = null!;
    Button trialBtn = null!;
    string currentHeroName = "";
    bool isShowTitle;

    public override void OnCreate(params object?[] args)
    {
        // The title flag is false only for exactly two arguments with false as the second: a lone
        // name, as PopupSummonResult passes, gives true.
        base.OnCreate(args);
        (currentHeroName, isShowTitle) = ((string)args[0]!, args is not [_, false]);
        var unit = ConfigManager.unitsConfig[currentHeroName];
        showcase.titleTxt.Node.SetActive(isShowTitle);
        showcase.Show(currentHeroName, unit.rarity);
        rarityTag.Show(unit.rarity);
        classIcon.SetIcon(unit._class, unit.rarity);
        statsPanel.Init(currentHeroName);
        skillsPanel.Init(currentHeroName);
        trialBtn.Node.SetActive(!TutorialManager.instance.isInTutorial && unit.rarity < Rarity.Mythic);
    }

    public override void OnDismiss()
    {
        var tutorial = TutorialManager.instance;
        if (tutorial.CheckNeedShowStep(TutStep.Tut_18_Summon1Ticket))
            tutorial.ShowStepAfter(TutorialDelay, TutStep.Tut_18_Summon1Ticket);
    }

    protected override INodePart Build()
    {
        trialBtn = Kit.Button(Tone.Second, OnTrialClick, Kit.Icon("hero_trial", 72), Kit.Heading("hero_trial"))
            .Named("trialBtn");
        return showcase = HeroShowcase.Of(
            "summon_new_hero",
            Dismiss,
            Kit.Row(rarityTag, classIcon),
            statsPanel,
            skillsPanel,
            trialBtn
        );
    }

    void OnTrialClick()
    {
        // Copied to locals so that the callback, which runs after this popup has been cleared,
        // does not read its fields.
        var (heroName, isFromSummon) = (currentHeroName, isShowTitle);
        UIManager.instance.ClearAllPopups();
        TrialBattle.Play(
            heroName,
            isFromSummon ? HomePageSummon.PageName : HomePageSquad.PageName,
            () =>
            {
                // Coming from the gallery, the gallery is created first and the hero after it, so
                // that dismissing the hero can lead back there.
                if (!isFromSummon)
                    UIManager.instance.CreatePopup<PopupHeroGallery>();
                UIManager.instance.CreatePopup<PopupNewHero>(heroName, isFromSummon);
            }
        );
    }
}
