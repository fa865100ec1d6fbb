using static Redoubt.Game.Shell.Tutorial.TutHideType;
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Shell.Tutorial;

/// <summary>How each step comes and goes. A step's message is the text "TutMsg_" and its name.</summary>
public static class TutorialScript
{
    public static TutorialStep[] Steps() =>
        [
            Step(Tut_01_Summon_Trailhunter, Relax, showDelay: 0.8f),
            Step(Tut_02_Summon_Striker, Relax, showDelay: 0.8f),
            Step(Tut_03_Select_Trailhunter, NextStep, showDelay: 0.5f),
            Step(Tut_04_Move_Trailhunter, NextStep, hideDelay: 1.2f),
            Step(Tut_05_Select_Striker, NextStep),
            Step(Tut_06_Move_Striker, Completed),
            Step(Tut_07_TalentPage, NextStep),
            Step(Tut_08_TalentNodeA, NextStep),
            Step(Tut_09_TalentUnlock, Relax),
            Step(Tut_10_GoldChallenge_Select_Hero, NextStep, showDelay: 0.5f),
            Step(Tut_11_GoldChallenge_Move_Hero, Completed),
            Step(Tut_14_CampaignPage, NextStep),
            // Over the diorama: under Start there is no room, and above it stand the chapter's reward and best wave.
            Step(Tut_15_CampaignStartBattle, Completed, messageHeight: 880),
            Step(Tut_16_SummonPage, NextStep),
            Step(Tut_17_Summon1Free, Relax),
            Step(Tut_18_Summon1Ticket, Completed),
            Step(Tut_19_SquadPage, NextStep),
            // Its click opens the popup that asks for the next step, whose blocking must stay.
            Step(Tut_20_SquadSelectHero, Disable),
            Step(Tut_21_SquadUpgradeHero, Completed, showDelay: 0.3f),
            Step(Tut_23_ShopGear, NextStep),
            Step(Tut_24_OpenGearChest, Relax),
            Step(Tut_25_HomeGear, NextStep),
            Step(Tut_26_GearInventory, NextStep),
            Step(Tut_27_GearItem, NextStep),
            // Under the hand, clear of the new gear's name and of what it would change.
            Step(Tut_28_GearEquipButton, NextStep, messageHeight: 340),
            Step(Tut_29_GearEquipAll, Completed),
        ];

    static TutorialStep Step(
        TutStep step,
        TutHideType hide,
        float showDelay = 0,
        float hideDelay = 0,
        float? messageHeight = null
    ) =>
        new(step)
        {
            messageHeight = messageHeight,
            index = BitOperations.Log2((uint)step),
            showType = showDelay > 0 ? TutShowType.Delay : TutShowType.FadeIn,
            hideType = hide,
            showDelay = showDelay,
            hideDelay = hideDelay,
        };
}
