/*
 * Draws the hero popup from the game data: ShowHeroInfos fills the header, then the three tabs,
 * then the notices. What appears depends on whether the hero is owned, whether it stands in the
 * squad and whether gear is unlocked. Alternatives such as a button and its "maximum reached"
 * label are switched together, so the whole can run again after any change.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

public sealed partial class PopupHeroInfos
{
    void ShowHeroInfos(long heroId)
    {
        // Has to come first: IsOwned, Position and HasGear are computed from this id, and so is
        // Hero when no HeroData was passed in.
        currentHeroId = heroId;
        var hero = Hero;
        var name = GUIUtils.GetHeroDisplayName(hero.name);
        page.Title.Text = IsOwned ? $"#{heroId} - {name}" : name;
        rarityBGImg.Show("bg_info_", hero.rarity);
        rarityTag.Show(hero.rarity);
        classIcon.SetHeroData(hero);
        heroFullAvatar.ShowFullAvatar(hero.name);
        starsList.SetStar(hero.star);
        powerTxt.Text = GUIUtils.FormatMoney((long)data.GetHeroBattlePoint(hero, 0));
        perkIcon.Sprite = Sprites.Find(ConfigHelper.GetPerkOfUnit(hero.name));
        perkButton.Node.SetActive(IsOwned && perkIcon.Sprite is not null);
        tabTogglesContainer.SetActive(IsOwned);

        ShowUpgradeTab(hero);
        ShowStarUpTab(hero);
        ShowGearTab();
        UpdateNotices();
    }

    void ShowUpgradeTab(HeroData hero)
    {
        statsPanel.Init(hero.name);
        skillsPanel.Init(hero.name);

        var (rules, level) = (ConfigManager.heroUpgradeConfig, data.GetHeroLevel(currentHeroId));
        // At most one of these three shows. A hero outside the squad can be deployed; one inside
        // gets the upgrade button or the label. With a MaxLevel of 50, say, level 49 shows the
        // button and level 50 the label.
        deployBtn.Node.SetActive(IsOwned && Position < 0);
        reachedMaxLevel.Node.SetActive(Position >= 0 && level >= rules.MaxLevel);
        upgradeContainer.SetActive(Position >= 0 && level < rules.MaxLevel);
        if (upgradeContainer.ActiveSelf)
            upgradeBtn.SetCost(rules.GetUpgradeCost(level));
    }

    void ShowStarUpTab(HeroData hero)
    {
        starUpContainer.SetActive(hero.NextStar is not null);
        reachedMaxRarity.Node.SetActive(hero.NextStar is null);
        // At the last star there is no next one; the texts below keep their old values inside the
        // hidden container.
        if (hero.NextStar is not { } next)
            return;

        starStep.Show(hero.star);
        atkGrowthBonusTxt.Init(Texts.Format("AtkGrowthBonusTxt", next.atkGrowthBonus));
        hpGrowthBonusTxt.Init(Texts.Format("HpGrowthBonusTxt", next.hpGrowthBonus));
        addAtkTxt.Init(Texts.Format("AddAtkTxt", next.addAtk));
        addHPTxt.Init(Texts.Format("AddHpTxt", next.addHp));
        // A star that unlocks a skill hides the flat attack and HP gains, although their texts are
        // set above.
        addStatsPanel.SetActive(next.unlockSkill <= 0);
        starUpBtn.SetCost(next.GetCost(hero));
    }

    void ShowGearTab()
    {
        gearContainer.SetActive(HasGear);
        gearUnlockTxt.Node.SetActive(!HasGear);
        // Without gear the text gives the reason. If the feature is unlocked, the hero must be
        // outside the squad; otherwise the chapter that unlocks it is named.
        if (HasGear)
        {
            gearSlotsPanel.Init(Position, OnGearSlotClick);
            gearFullStatsPanel.Init(Position);
        }
        else if (data.IsFeatureUnlocked(FeatureType.Gear))
            gearUnlockTxt.Text = Texts.Get("DeployHeroToShowGearTxt");
        else
            gearUnlockTxt.Text = Texts.Format("UnlockAtChapterTxt", ConfigManager.lockFeatures[FeatureType.Gear]);
    }

    void UpdateNotices()
    {
        // HasGear is tested first so that a negative Position is not passed on as a squad index.
        var canUpgradeGear = HasGear && data.CanUpgradeGear(Position, GearSlotType.NONE);
        var canEquipGear = HasGear && data.NeedEquipGear(Position);
        Light(upgradeNoticeIconObj, data.CanUpgradeHero(Hero));
        Light(starupNoticeIconObj, data.CanStarUpHero(Hero));
        Light(gearUpgradeNoticeIconObj, canUpgradeGear);
        Light(gearEquipNoticeIconObj, canEquipGear);
        Light(gearTabNoticeIconObj, canUpgradeGear || canEquipGear);
        if (HasGear)
            gearSlotsPanel.UpdateNotices();

        static void Light(List<Node> badges, bool isLit) => badges.ForEach(badge => badge.SetActive(isLit));
    }
}
