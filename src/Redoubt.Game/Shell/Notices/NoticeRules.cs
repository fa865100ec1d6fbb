/*
 * Decides from the current data and the config tables whether a badge should be lit. Shows maps
 * each kind to one condition, and the helpers below hold the conditions that are longer or shared
 * between kinds. Only Shop and Summon use the index. Records that may be absent are compared with
 * true, so a missing one counts as nothing to show, and a kind without an arm gives false.
 */
namespace Redoubt.Game.Shell.Notices;

/// <summary>When each kind of badge shows. Nothing here announces a lack.</summary>
public static class NoticeRules
{
    /// <summary>The index of a badge that stands for a whole feature.</summary>
    public const int Whole = -1;

    const int TechTreeFromChapter = 3;
    /// <summary>
    /// The comparison is strict while the chapter bound is inclusive: at Level 3 the badge is dark
    /// on wave 3 and first lights on wave 4, provided viewTechTree is still 0.
    /// </summary>
    const int TechTreeAfterWave = 3;

    /// <param name="index">One gear chest of the shop, or anything but <see cref="Whole"/> for the big summon.</param>
    public static bool Shows(GameData data, NotiType type, int index) =>
        type switch
        {
            NotiType.Shop => data.IsFeatureUnlocked(FeatureType.Shop)
                && (data.dailyShop.HasNoti() || CanOpenChest(data, index)),
            NotiType.Chapter => data.campaign.IsRewardClaimable(),
            NotiType.Talent => data.talent2.HasNoti(),
            NotiType.Patrol => data.patrol.hour > 0 || data.patrol.CanQuickPatrol(),
            NotiType.Patrol_Claim => data.patrol.hour > 0,
            NotiType.Summon => data.IsFeatureUnlocked(FeatureType.Summon) && CanSummon(data, index),
            NotiType.Inventory => data.HasNewInventoryItems() || data.HasUseableInventoryItem(),
            NotiType.Squad => data.IsFeatureUnlocked(FeatureType.Squad) && CanGrowSquad(data),
            NotiType.Quest => data.quest?.HasNoti() == true,
            NotiType.Quest_SignIn => data.quest?.signInQuest.HasNoti() == true,
            NotiType.Quest_Daily => data.quest?.dailyQuest.HasNoti(ConfigManager.dailyQuestConfig) == true,
            NotiType.Quest_Weekly => data.quest?.weeklyQuest.HasNoti(ConfigManager.weeklyQuestConfig) == true,
            NotiType.Achievement => data.quest?.achievement.HasNoti() == true,
            NotiType.PvP => data.IsFeatureUnlocked(FeatureType.Arena)
                && data.resources.IsEnough(ResourcesData.ArenaTicket, 1),
            NotiType.TechTree => data
                is { Level: >= TechTreeFromChapter, viewTechTree: 0, battle.currentWave: > TechTreeAfterWave },
            NotiType.EnemyGallery => data.IsFeatureUnlocked(FeatureType.EnemyGallery) && data.HasEnemyGalleryNoti(),
            NotiType.EnemyGallery_Zombie => data.HasZombieGalleryNoti(),
            NotiType.EnemyGallery_Boss => data.HasBossGalleryNoti(),
            NotiType.HeroGallery => data.IsFeatureUnlocked(FeatureType.HeroGallery) && data.HasHeroGalleryNoti(),
            NotiType.ExpChallenge => !data.expChallenge.IsDailyWinLimit(),
            NotiType.GoldChallenge => !data.goldChallenge.IsDailyWinLimit(),
            NotiType.BlitzExpChallenge => CanBlitz(data.expChallenge),
            NotiType.BlitzGoldChallenge => CanBlitz(data.goldChallenge),
            NotiType.HomeExpChallenge => CanChallenge(data, data.expChallenge),
            NotiType.HomeGoldChallenge => CanChallenge(data, data.goldChallenge),
            NotiType.HomeChallenge => CanChallenge(data, data.expChallenge) || CanChallenge(data, data.goldChallenge),
            NotiType.Progression => data.IsFeatureUnlocked(FeatureType.Progression)
                && data.progression?.HasNoti() == true,
            NotiType.Gear => data.IsFeatureUnlocked(FeatureType.Gear) && data.HasNewGear(),
            NotiType.StarterPack => data.IsFeatureUnlocked(FeatureType.StarterPack) && IsStarterPackOnOffer(data),
            NotiType.DiscountShop => data.IsFeatureUnlocked(FeatureType.DiscountShop)
                && data.discountShops?.Values.Any(shop => shop.HasNoti()) == true,
            NotiType.DiscountShop_Daily => data.dailyDiscountShop?.HasNoti() == true,
            NotiType.DiscountShop_Weekly => data.weeklyDiscountShop?.HasNoti() == true,
            NotiType.DiscountShop_Monthly => data.monthlyDiscountShop?.HasNoti() == true,
            _ => false,
        };

    /// <summary>
    /// An active pack counts while it can be bought or has something to claim; an inactive one does
    /// not, whatever its other flags say.
    /// </summary>
    public static bool IsStarterPackOnOffer(GameData data) =>
        data.starterPack is { isActive: true } and ({ isCanBuy: true } or { isCanClaim: true });

    static bool CanSummon(GameData data, int index)
    {
        var tickets = data.resources.Get(ConfigManager.summonConfig.ticket);
        // A badge for the whole feature lights for a free summon or a single ticket. Any other
        // index needs the full BigSummon count, and a free summon does not help it.
        return index == Whole ? data.summon.IsFree() || tickets >= 1 : tickets >= SummonConfig.BigSummon;
    }

    /// <summary>
    /// Any one of these is enough. The hero gallery is among them, which is why the notice board
    /// rechecks Squad when the gallery changes.
    /// </summary>
    static bool CanGrowSquad(GameData data) =>
        data.HasAnyHeroCanStarUp()
        || data.HasAnySquadSlotUpgradable()
        || data.HasHeroGalleryNoti()
        || data.HasGearSlotCanUpgrade()
        || data.HasGearSlotNeedEquip();

    /// <summary>
    /// Needs both a remaining chance and the energy to use it, so a ladder with chances left stays
    /// dark when energy is short.
    /// </summary>
    static bool CanBlitz(ChallengeData ladder) => ladder.bliztChanceLeft >= 1 && ladder.IsEnoughEnergy();

    /// <summary>
    /// Reaching the daily win limit does not darken the badge by itself: with the limit reached,
    /// one blitz chance left and enough energy, this is still true. A locked feature makes it false
    /// in every case.
    /// </summary>
    static bool CanChallenge(GameData data, ChallengeData ladder) =>
        data.IsFeatureUnlocked(ladder.Feature) && (!ladder.IsDailyWinLimit() || CanBlitz(ladder));

    /// <summary>
    /// Chests need the Gear feature as well as the Shop feature that the caller tests. Whole
    /// accepts any chest that can be opened, while index 2 accepts only the chest with key 2. The
    /// index is compared first, so the config of other chests is not looked up.
    /// </summary>
    static bool CanOpenChest(GameData data, int index) =>
        data.IsFeatureUnlocked(FeatureType.Gear)
        && data.gearShop.chests.Any(chest =>
            (index == Whole || index == chest.Key)
            && CanOpen(data, chest.Value, ConfigManager.shopConfig.GearShop.Chests[chest.Key])
        );

    /// <summary>
    /// The ads chest depends only on the ads left, and neither its free state nor a resource is
    /// considered. Any other chest opens when it is free or when the resource named by its config
    /// covers the cost.
    /// </summary>
    static bool CanOpen(GameData data, GearChestData chest, GearChestConfig config) =>
        config.name == GearChestConfig.AdsChestName
            ? data.gearShop.AdsLeft > 0
            : chest.IsFree() || data.resources.IsEnough(config.GetKeyName(), config.GetCost(config.GetKeyName()));
}
