/*
 * Gives each tutorial step its own bit, so that a set of steps fits in one int and can be combined
 * and tested with bitwise operators. A numbered step sits at the bit of its own number, and Free
 * takes bit 0.
 */
namespace Redoubt.Model.Tutorial;

/// <summary>The tutorial's steps, one bit each.</summary>
[Flags]
public enum TutStep
{
    NONE = 0,
    Free = 1,
    Tut_01_Summon_Trailhunter = 1 << 1,
    Tut_02_Summon_Striker = 1 << 2,
    Tut_03_Select_Trailhunter = 1 << 3,
    Tut_04_Move_Trailhunter = 1 << 4,
    Tut_05_Select_Striker = 1 << 5,
    Tut_06_Move_Striker = 1 << 6,
    Tut_07_TalentPage = 1 << 7,
    Tut_08_TalentNodeA = 1 << 8,
    Tut_09_TalentUnlock = 1 << 9,
    Tut_10_GoldChallenge_Select_Hero = 1 << 10,
    Tut_11_GoldChallenge_Move_Hero = 1 << 11,
    /// <summary>
    /// Bits 12 and 13 are skipped, which keeps shift and step number equal. Renumbering a step
    /// would change the meaning of any stored value.
    /// </summary>
    Tut_14_CampaignPage = 1 << 14,
    Tut_15_CampaignStartBattle = 1 << 15,
    Tut_16_SummonPage = 1 << 16,
    Tut_17_Summon1Free = 1 << 17,
    Tut_18_Summon1Ticket = 1 << 18,
    Tut_19_SquadPage = 1 << 19,
    Tut_20_SquadSelectHero = 1 << 20,
    Tut_21_SquadUpgradeHero = 1 << 21,
    Tut_22_ReviveHeroXXX = 1 << 22,
    Tut_23_ShopGear = 1 << 23,
    Tut_24_OpenGearChest = 1 << 24,
    Tut_25_HomeGear = 1 << 25,
    Tut_26_GearInventory = 1 << 26,
    Tut_27_GearItem = 1 << 27,
    Tut_28_GearEquipButton = 1 << 28,
    Tut_29_GearEquipAll = 1 << 29,
}
