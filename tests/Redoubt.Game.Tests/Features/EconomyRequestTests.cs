/*
 * Sends the economy's requests from the device to the backend and checks that both end with the
 * same profile. A table pairs each backend function with the request that calls it and a change
 * that makes the server refuse it. The main test runs every entry twice in a fresh game, first as
 * it is and then with the server's profile spoiled, so that the device predicts a success it must
 * take back. Two further tests cover gems bought without the store and chapters that cannot be
 * played.
 */
using Redoubt.Game.Features.Campaign;
using Redoubt.Game.Features.Challenges;
using Redoubt.Game.Features.Packs;
using Redoubt.Game.Features.Patrol;
using Redoubt.Game.Features.Progression;
using Redoubt.Game.Features.Quest.Commands;
using Redoubt.Game.Features.Shop.Commands;

namespace Redoubt.Game.Tests.Features;

/// <summary>Every request of the economy through the gateway: agreed to, and refused after the device has predicted it.</summary>
public sealed class EconomyRequestTests
{
    /// <summary>
    /// Keyed by the backend's function name, which is also used to look up the recorded calls.
    /// Request runs on the device's profile and returns whether the device let it through; Spoil is
    /// applied to the server's profile alone.
    /// </summary>
    static readonly IReadOnlyDictionary<string, (Func<GameData, bool> Request, Action<GameData> Spoil)> Requests =
        new Dictionary<string, (Func<GameData, bool>, Action<GameData>)>
        {
            // Spoils come in two main kinds. Bankrupt takes away what a request has to pay with,
            // while others claim the reward or use up the allowance beforehand:
            // claimSignInQuestReward, for one, is spoiled by claiming day 0 on the server first.
            ["playCampaign"] = (p => p.RequestPlayCampaign(null), Bankrupt),
            ["claimChapterReward"] = (p => p.RequestClaimStageRewards(), p => p.campaign.rewardClaimed = 30),
            ["playExpChallenge"] = (p => p.RequestPlayExpChallenge(2, null), Bankrupt),
            ["playGoldChallenge"] = (p => p.RequestPlayGoldChallenge(2, null), Bankrupt),
            ["bliztExpChallenge"] = (p => p.RequestBliztExpChallenge(1), Bankrupt),
            ["bliztGoldChallenge"] = (p => p.RequestBliztGoldChallenge(1), Bankrupt),
            ["buyResources"] = (p => p.RequestBuyResources("ArenaTicket"), Bankrupt),
            ["buyResourcesByAds"] = (
                p => p.RequestBuyResourcesByAds("Energy"),
                p => p.shop.AddNumAdsRewarded("Energy", 3)
            ),
            ["buyGoldPack"] = (p => p.RequestBuyGoldPack(1), Bankrupt),
            ["refreshDailyShop"] = (p => p.RequestRefreshDailyShop(false), Bankrupt),
            ["buyDailyShop"] = (p => p.RequestBuyDailyShop(1), Bankrupt),
            ["watchAdsDailyShop"] = (p => p.RequestWatchAdsDailyShop(), p => p.dailyShop.adsWatched = 2),
            ["openGearChest"] = (p => p.RequestOpenGearChest(1, null, 1), p => p.TryPayForGearChest(1, null, 1)),
            ["confirmIAPProduct"] = (
                _ => CommandDispatcher.Run(new ConfirmIAPProductCommand("discountshopdaily0", "")),
                p => p.TryGrantProduct("discountshopdaily0")
            ),
            ["claimStarterPack"] = (p => p.starterPack!.ClaimDayReward(1), p => p.TryClaimStarterPack()),
            ["claimDailyQuestReward"] = (
                p => p.RequestClaimQuestTaskReward(p.quest!.dailyQuest.tasks[0]),
                p => p.quest!.dailyQuest.tasks[0].startActionCount = 9
            ),
            ["claimDailyQuestChest"] = (
                p => p.RequestClaimQuestChestsReward(QuestTab.Weekly),
                p => p.quest!.weeklyQuest.point = 0
            ),
            ["claimAchievementReward"] = (
                p => p.RequestClaimQuestTaskReward(p.quest!.achievement.GetTask(QuestTaskType.KillZombies)!),
                p => p.quest!.achievement.ClaimTaskReward(QuestTaskType.KillZombies)
            ),
            ["claimSignInQuestReward"] = (p => p.RequestClaimSignInQuestReward(0), p => p.TryClaimSignInDay(0)),
            ["claimProgressionMission"] = (
                p => p.RequestClaimProgressionMissionReward(0),
                p => p.progression!.ClaimMission(0)
            ),
            ["claimPatrolRewards"] = (p => p.RequestClaimPatrolRewards(), p => p.patrol.ClaimRewards()),
            ["quickPatrol"] = (p => p.RequestQuickPatrol(), Bankrupt),
            ["quickPatrolByGem"] = (p => p.RequestQuickPatrolByGem(), Bankrupt),
        };

    /// <summary>
    /// One theory case per key, so a new entry in the table is tested without further work and a
    /// failure names its function.
    /// </summary>
    public static TheoryData<string> Functions => [.. Requests.Keys];

    [Theory]
    [MemberData(nameof(Functions))]
    public void The_device_ends_up_with_the_servers_profile(string function)
    {
        var (request, spoil) = Requests[function];
        foreach (var isRefused in (bool[])[false, true])
        {
            using var game = Ready();
            if (isRefused)
                game.Backend.Edit(spoil);
            // Taken after the spoiling, so that only the request itself can make a difference.
            var before = ServerState(game);

            // True in both rounds: the device's own profile is not spoiled, so it predicts success
            // even when the server is about to refuse.
            Assert.True(request(game.Profile));
            game.AssertSameAsServer();

            Assert.Single(game.Backend.Calls(function));
            // An agreed request has to change the server's state and a refused one must leave it
            // as it was. The first half also catches a request that is accepted but does nothing.
            Assert.Equal(isRefused, before == ServerState(game));
            if (isRefused && function != "buyDailyShop")
                Assert.False(game.IsOpen<PopupClaimRewards>());
        }
    }

    [Fact]
    public void Gems_taken_without_the_store_are_taken_back()
    {
        // Starts with no gems, so any left at the end could only come from the purchase.
        using var game = HeadlessGame.AtHome(gems: 0);
        Assert.True(game.Profile.RequestBuyGemPack(5));
        game.AssertSameAsServer();
        Assert.Equal(0, game.Profile.resources.Get("Gem"));
    }

    /// <summary>
    /// Chapter 3 is stopped for want of heroes and leads to the summon page; chapter 13 is not
    /// there to be played yet, and the player stays on the campaign page.
    /// </summary>
    [Theory]
    [InlineData(3, "NeedSummonHeroesMsg", "Summon")]
    [InlineData(13, "ChapterComingSoonMsg", "Campaign")]
    public void A_chapter_that_cannot_be_played_says_why_and_costs_nothing(int chapter, string message, string page)
    {
        using var game = HeadlessGame.AtHome(profile =>
            profile.campaign.currentChapter = profile.campaign.bestChapter = chapter
        );
        // Set again once home is reached, so the request meets this chapter whatever the start did
        // to the choice.
        game.Profile.campaign.currentChapter = chapter;

        // The callback would load the battle, so calling it at all fails the test.
        Assert.False(game.Profile.RequestPlayCampaign(() => Assert.Fail("The battle was loaded.")));

        Assert.True(game.Shows(Texts.Get(message)));
        Assert.Equal(page, HomeScreen.instance.page);
        Assert.Equal(game.Holds("Energy"), game.Profile.GetCurrentEnergy());
    }

    // Through the map's own setter, or the server would count the loss as spending.
    static void Bankrupt(GameData profile)
    {
        // The keys are copied first because the loop writes to the map it walks.
        foreach (var res in profile.resources.Keys.ToList())
            profile.resources[res] = 0;
    }

    /// <summary>
    /// Written out as text, so a later change to the profile cannot alter the earlier snapshot. A
    /// request whose effect lies outside these three parts would look refused, and its part would
    /// have to be added here.
    /// </summary>
    static string ServerState(HeadlessGame game)
    {
        var profile = game.Backend.Profile;
        return GameJson.Write(new object?[] { profile.resources, profile.quest, profile.gears });
    }

    /// <summary>
    /// Brings the profile to a point where the requests in the table can succeed: stage 2 is there
    /// to fight and stage 1 to blitz, no squad is required, the starter pack is bought, the weekly
    /// chest has its points and the patrol has two hours to pay out.
    /// </summary>
    static HeadlessGame Ready() =>
        HeadlessGame.PlayedIn(profile =>
        {
            profile.expChallenge.stage = profile.goldChallenge.stage = 2;
            profile.expChallenge.squadRequired = profile.goldChallenge.squadRequired = new();
            profile.starterPack!.buyTime = new(GameData.Now);
            profile.quest!.weeklyQuest.point = 100;
            profile.patrol.AddHourClaim(2, profile.Level);
        });
}
