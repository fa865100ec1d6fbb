/*
 * Decides whether a tutorial step should come up now. The public check first rules out a disabled
 * tutorial, an unknown or active step and one already on show, and only then reads the player's
 * data for the step's own condition. Many conditions also depend on which neighbouring steps have
 * been shown, so the steps form chains.
 */
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Shell.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// The summon steps count from this: the free summon needs exactly 3 heroes, and the ticket
    /// summon that follows it needs 4.
    /// </summary>
    const int StartingHeroes = 3;
    const int FreeGearChest = 1;

    /// <summary>Whether the step is due. Of the parameters only the first counts, and only for some steps.</summary>
    public bool CheckNeedShowStep(TutStep step, params object?[] stepPrams) =>
        showTutorial
        && FindStep(step) is { isActive: false }
        && !CheckExistInShowSteps(step)
        && IsDue(step, GameDataManager.data, stepPrams.FirstOrDefault());

    bool IsDue(TutStep step, GameData data, object? parameter)
    {
        var (campaign, talentLevel) = (data.campaign, data.talent2.levelA);
        // Without a battle this is 0, which also meets the first step's condition.
        var picks = data.battle?.perkCollections.Count ?? 0;
        var follows = CheckPrevStepShowed(step);
        // Stricter than following alone: once the next step has been shown, this one is no longer
        // due.
        var isInTurn = follows && !CheckNextStepShowed(step);
        // True only when the caller passes the hide type that leads on to another step; a call
        // without a parameter never starts a chained step.
        var isChained = parameter is TutHideType.NextStep;

        // The parameter's meaning changes with the step: a chapter number, a battle mode, a hero
        // id or a hide type. For the talent page, null skips the chapter test, while 2 needs a
        // best chapter of 2 and at least one counted battle. The hero id must be boxed as a long,
        // since an int fails the pattern. A step without an arm is never due.
        return step switch
        {
            Tut_01_Summon_Trailhunter => campaign.bestChapter == 1 && picks == 0,
            Tut_02_Summon_Striker => follows && campaign.currentChapter == 1 && picks == 1,
            Tut_03_Select_Trailhunter or Tut_04_Move_Trailhunter or Tut_05_Select_Striker or Tut_25_HomeGear =>
                isInTurn,
            Tut_06_Move_Striker or Tut_11_GoldChallenge_Move_Hero => follows,
            // Not before the first battle has counted: a win kept through an outage has not yet paid for the talent.
            Tut_07_TalentPage => talentLevel == 0
                && KeptRequests.Of(BackendAuth.Current.UserId).Count == 0
                && (
                    parameter == null || (campaign.playCount >= 1 && Convert.ToInt64(parameter) == campaign.bestChapter)
                ),
            Tut_10_GoldChallenge_Select_Hero => parameter is BattleMode.GoldChallenge
                && data.goldChallenge is { bestStage: 1, dailyWinCount: 0 },
            Tut_14_CampaignPage => campaign.currentChapter == 2 && talentLevel == 1,
            Tut_15_CampaignStartBattle => campaign.currentChapter == 2 && talentLevel > 0,
            Tut_16_SummonPage => data.IsFeatureUnlocked(FeatureType.Summon)
                && talentLevel > 0
                && data.heroes.Count == StartingHeroes,
            Tut_17_Summon1Free => follows && isChained && data.heroes.Count == StartingHeroes,
            Tut_18_Summon1Ticket => follows && data.heroes.Count == StartingHeroes + 1,
            Tut_19_SquadPage => data.GetMaxHeroSquadLevel() == 1
                && data.IsFeatureUnlocked(FeatureType.Squad)
                && data.resources.IsEnough(ConfigManager.heroUpgradeConfig.GetUpgradeCost(1)),
            Tut_21_SquadUpgradeHero => follows && parameter is long heroId && data.GetHeroLevel(heroId) == 1,
            Tut_23_ShopGear => data.IsFeatureUnlocked(FeatureType.Gear)
                && data.gearShop.GetChest(FreeGearChest).IsFree()
                && !data.HasSquadSlotEquipedGear(),
            Tut_08_TalentNodeA
            or Tut_09_TalentUnlock
            or Tut_20_SquadSelectHero
            or Tut_24_OpenGearChest
            or Tut_26_GearInventory
            or Tut_27_GearItem
            or Tut_28_GearEquipButton
            or Tut_29_GearEquipAll => isInTurn && isChained,
            _ => false,
        };
    }
}
