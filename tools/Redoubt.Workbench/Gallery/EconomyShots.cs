/*
 * Sets up the shop, packs, quests, ranks, patrol and challenge popups in chosen states. Most shots
 * follow one path: PlayedIn edits the profile, Open or a tap brings up the popup, and the game is
 * returned for its picture. Profile edits belong in the callback, so that they are in place before
 * the popup reads them. Shop, Ranked and the Tapping extension hold the steps that several shots
 * share.
 */
using Redoubt.Game.Features.Challenges;
using Redoubt.Game.Features.Cheat;
using Redoubt.Game.Features.Energy;
using Redoubt.Game.Features.Packs;
using Redoubt.Game.Features.Patrol;
using Redoubt.Game.Features.Progression;
using Redoubt.Game.Features.Quest;
using Redoubt.Game.Features.Shop;
using Redoubt.Game.Features.Shop.Commands;
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

static class EconomyShots
{
    [GalleryShot]
    static IDisposable HomePageShop() => Shop(scrolled: 0);

    [GalleryShot]
    static IDisposable HomePageShop_Chests() => Shop(scrolled: 0.48f);

    /// <summary>
    /// Scrolled 1 is the end of the page, which Shop turns into a normalized position of 0.
    /// </summary>
    [GalleryShot]
    static IDisposable HomePageShop_Currencies() => Shop(scrolled: 1);

    [GalleryShot]
    static IDisposable PopupConfirmPurchase() => Shop(scrolled: 0).Tapping("UIDailyShopItem/CostButton");

    [GalleryShot]
    static IDisposable PopupOpenGearChest() => Shop(scrolled: 0).Tapping("ChestGold/CostButton", thenSeconds: 2);

    [GalleryShot]
    static IDisposable PopupOpenGearChest_Ten()
    {
        // The request goes straight to the profile with no button tapped, so the popup opens in
        // its own time and has to be waited for.
        var game = Shop(scrolled: 0);
        game.Profile.RequestOpenGearChest(2, ResourcesData.Gem, 10);
        game.RunUntilOpen<PopupOpenGearChest>();
        // The backdrop is named under its popup, so the tap cannot land on another popup's
        // backdrop. Five seconds leave time for what the tap sets off.
        return game.Tapping("PopupOpenGearChest/Backdrop", thenSeconds: 5);
    }

    /// <summary>
    /// Method and popup share a name. As a type argument the name can only mean the type, so this
    /// compiles without a qualifier.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupPurchaseEnergy() => HeadlessGame.PlayedIn().Open<PopupPurchaseEnergy>();

    /// <summary>
    /// The shop is scrolled to its end first, to bring the gem offers into view for the tap.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupStoreSheet() => Shop(scrolled: 1).Tapping("gem3");

    [GalleryShot]
    static IDisposable PopupStarterPack() => HeadlessGame.PlayedIn().Open<PopupStarterPack>();

    /// <summary>
    /// Bought one day ago with one day claimed, so the popup shows a pack in progress and not an
    /// offer.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupStarterPack_Bought() =>
        HeadlessGame
            .PlayedIn(profile =>
                (profile.starterPack!.buyTime, profile.starterPack.claimedDay) = (new(GameData.Now.AddDays(-1)), 1)
            )
            .Open<PopupStarterPack>();

    [GalleryShot]
    static IDisposable PopupChapterPack() => HeadlessGame.PlayedIn().Open<PopupChapterPack>(7);

    /// <summary>
    /// The product is granted in the profile before the popup opens, so the shop shows it as owned.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupDiscountShop() =>
        HeadlessGame.PlayedIn(profile => profile.TryGrantProduct("discountshopweekly3")).Open<PopupDiscountShop>(1);

    [GalleryShot]
    static IDisposable PopupQuest() =>
        HeadlessGame
            .PlayedIn(profile =>
            {
                // A start two days back makes today the third day. It is set before day 0 is
                // claimed, because the claim depends on which days have come.
                profile.quest!.signInQuest.startDate = new(GameData.Now.Date.AddDays(-2));
                profile.TryClaimSignInDay(0);
            })
            .Tapping("Quest", thenSeconds: 2);

    /// <summary>
    /// Yields PopupQuest_Daily, PopupQuest_Weekly and PopupQuest_Achievement. Each starts its own
    /// game when its picture is taken, with the same daily points and claimed chest, so the tabs do
    /// not affect one another.
    /// </summary>
    [GalleryShot]
    static IEnumerable<Shot> QuestPages() =>
        from tab in (QuestTab[])[QuestTab.Daily, QuestTab.Weekly, QuestTab.Achievement]
        select new Shot(
            $"PopupQuest_{tab}",
            () =>
                HeadlessGame
                    .PlayedIn(profile =>
                        (profile.quest!.dailyQuest.point, profile.quest.dailyQuest.claimedChest) = (50, 1)
                    )
                    .Open<PopupQuest>()
                    .Tapping($"QuestTab_{tab}", thenSeconds: 2.5f)
        );

    [GalleryShot]
    static IDisposable PopupProgression() => Ranked(ProgressionRank.Fighter_2).Open<PopupProgression>();

    [GalleryShot]
    static IDisposable PopupProgressionPreview() => Ranked(ProgressionRank.Survivor_3).Open<PopupProgressionPreview>();

    [GalleryShot]
    static IDisposable PopupProgressionRankUp() => Ranked(ProgressionRank.Warrior_1).Open<PopupProgressionRankUp>();

    /// <summary>
    /// Puts the patrol's nextTime 9.1 hours into the past; PopupPatrol_Empty is the same popup with
    /// the profile left alone.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupPatrol() =>
        HeadlessGame
            .PlayedIn(profile => profile.patrol.nextTime = new(GameData.Now.AddHours(-9.1)))
            .Open<PopupPatrol>();

    [GalleryShot]
    static IDisposable PopupPatrol_Empty() => HeadlessGame.PlayedIn().Open<PopupPatrol>();

    [GalleryShot]
    static IDisposable ChallengesPopup() => HeadlessGame.AtHome(chapter: 4).Open<ChallengesPopup>();

    [GalleryShot]
    static IDisposable ExpChallengePopup() =>
        HeadlessGame.PlayedIn(profile => profile.expChallenge.stage = 4).Open<ExpChallengePopup>();

    [GalleryShot]
    static IDisposable GoldChallengePopup() => HeadlessGame.PlayedIn().Open<GoldChallengePopup>();

    /// <summary>
    /// Reaches the challenge by way of the missing-item popup, so it also exercises that popup's
    /// button. The full path picks the button in the GoldChallenge row, as btn_go alone could match
    /// another row.
    /// </summary>
    [GalleryShot]
    static IDisposable GoldChallengePopup_FromTalentMedals() =>
        HeadlessGame
            .PlayedIn(profile => profile.goldChallenge.stage = 4)
            .Open<PopupGetMissingItem>(ResourcesData.TalentMedal)
            .Tapping("PopupGetMissingItem/GoldChallenge/btn_go");

    /// <summary>
    /// Asks for four tanks and a sniper, which the played squad does not meet, so the tap brings up
    /// the requirement and not a battle.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupSquadHeroRequired() =>
        HeadlessGame
            .PlayedIn(profile =>
                profile.goldChallenge.squadRequired = new()
                {
                    classRequired = new() { [HeroClass.Tank] = 4, [HeroClass.Sniper] = 1 },
                }
            )
            .Open<GoldChallengePopup>()
            .Tapping("btn_challenge");

    /// <summary>
    /// The with expression makes a changed copy, so the shared QuickOptions stay as they are for
    /// other shots.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupCheat() =>
        HeadlessGame.PlayedIn(options: HeadlessGame.QuickOptions with { IsDeveloper = true }).Tapping("cheat_open");

    [GalleryShot]
    static IDisposable PopupProgression_TopRank() => Ranked(ProgressionRank.Heroic_5).Open<PopupProgression>();

    /// <summary>
    /// All stage rewards but one are claimed: of 40, say, 39 are, which leaves the last on show.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupStageReward_Last() =>
        HeadlessGame
            .AtHome(
                profile => profile.campaign.rewardClaimed = ConfigManager.CampaignConfig.StageRewards.Count - 1,
                chapter: 13
            )
            .Open<PopupStageReward>();

    /// <summary>
    /// Both daily counts, of ads watched and of purchases, are raised by 3 before the popup opens
    /// and reads them.
    /// </summary>
    [GalleryShot]
    static IDisposable PopupPurchaseEnergy_Spent() =>
        HeadlessGame
            .PlayedIn(profile =>
            {
                profile.shop.AddNumAdsRewarded(ResourcesData.Energy, 3);
                profile.shop.AddNumPurchased(ResourcesData.Energy, 3);
            })
            .Open<PopupPurchaseEnergy>();

    /// <summary>
    /// Takes scrolled as 0 for the top and 1 for the bottom, the reverse of NormalizedPosition:
    /// 0.48 becomes 0.52. One step then lets the page follow before anything is tapped or drawn.
    /// </summary>
    static HeadlessGame Shop(float scrolled)
    {
        var game = HeadlessGame.PlayedIn().Tapping("Shop");
        game.The<HomePageShop>().Node.GetInChildren<ScrollView>()!.NormalizedPosition = 1 - scrolled;
        game.Step();
        return game;
    }

    /// <summary>
    /// Sets the rank and replaces the list of claimed missions with the single entry 0, so what was
    /// claimed before does not carry over to the new rank.
    /// </summary>
    static HeadlessGame Ranked(ProgressionRank rank) =>
        HeadlessGame.PlayedIn(profile =>
            (profile.progression!.rank, profile.progression.missionsClaimed) = (rank, [0])
        );

    /// <summary>
    /// An extension that returns its game, so that it can end or continue a chain after Open. The
    /// wait is in game time and comes after the tap.
    /// </summary>
    static HeadlessGame Tapping(this HeadlessGame game, string name, float thenSeconds = 1)
    {
        game.Tap(name);
        game.RunFor(thenSeconds);
        return game;
    }
}
