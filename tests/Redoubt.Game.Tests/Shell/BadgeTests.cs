/*
 * Checks when the notice badges light up and go out, mostly through one table that drives a
 * theory. For each kind, Cases gives the taps that lead to the badge, a preparation that leaves
 * one thing to do, and the deed that uses it up. Kinds feeds the table's keys to the theory, and
 * IsLit looks for the badge among the icons in the game. The claim helpers below the table work
 * directly on a GameData, so they serve as preparation and as deed alike.
 */
using Redoubt.Game.Battle.Popups;
using Redoubt.Game.Features.Shop;
using Redoubt.Game.Features.Shop.Commands;
using Redoubt.Game.Shell.Notices;
using Redoubt.Game.Tests.Features;
using static Redoubt.Game.Shell.Notices.NotiType;

namespace Redoubt.Game.Tests.Shell;

public sealed class BadgeTests
{
    /// <summary>
    /// A way is a list of tap targets separated by spaces: this one taps home_challenges, then the
    /// ExpChallenge entry in its popup.
    /// </summary>
    const string ExpLadder = "home_challenges ChallengesPopup/ExpChallenge";
    const string GoldLadder = "home_gold_challenge";

    /// <summary>The deed is done on the device alone, so only its own event can put the badge out, and the server's copy undoes it.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_badge_goes_out_with_the_last_thing_to_do_and_lights_when_there_is_one_again(NotiType kind)
    {
        var (way, leaveOneThing, doIt) = Cases()[kind];
        using var game = HeadlessGame.PlayedIn(leaveOneThing);
        // An empty way splits into no names, so nothing is tapped and the badge is looked for on
        // the home screen.
        game.TapThrough(way.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.True(IsLit(game, kind));

        doIt(game.Profile);
        Assert.False(IsLit(game, kind));

        // The edit changes nothing, but it brings the server's profile back to the device, and
        // there the deed was never done.
        game.Edit(_ => { });
        Assert.True(IsLit(game, kind));
    }

    [Fact]
    public void The_big_summon_is_badged_only_with_ten_tickets()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.resources.Set("SummonTicket", 9));
        game.TapThrough("Tabs/Summon");
        Assert.False(game.IsBadged("summonX10Btn"));

        // Nine and one make ten, the first count at which the badge may show.
        game.Profile.resources.Add("SummonTicket", 1);
        Assert.True(game.IsBadged("summonX10Btn"));
    }

    [Fact]
    public void New_gear_and_new_items_are_badged_until_they_have_been_looked_at()
    {
        using var game = HeadlessGame.AtHome(chapter: Profiles.PlayedInChapter);
        Assert.Equal((false, false), (IsLit(game, Gear), IsLit(game, Inventory)));

        // The crate is the new item and the gear from opening it is the new gear, so one step
        // lights both badges.
        game.Edit(profile => profile.resources.Set("GoldCrate", 1));
        game.Profile.RequestOpenGearChest(1, null, 1);
        game.RunUntilOpen<PopupOpenGearChest>().Dismiss();
        Assert.Equal((true, true), (IsLit(game, Gear), IsLit(game, Inventory)));

        // Visiting the gear page is enough for its badge, while the inventory's goes out after the
        // crate itself has been opened and the popup closed.
        game.TapThrough("Gear");
        game.Back();
        game.TapThrough("home_inventory", "PopupInventory/GoldCrate", "btn_cancel", "PopupInventory/Close");
        Assert.Equal((false, false), (IsLit(game, Gear), IsLit(game, Inventory)));
    }

    [Fact]
    public void The_perk_tree_is_badged_from_the_fourth_wave_until_it_has_been_viewed()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Tap("Start");
        game.RunUntilOpen<PerkPopup>();
        game.RunFor(1.5f);
        game.Tap("PerkPopup/Card");

        game.RunUntil(() => game.CanTap("PerkTree"), timeout: 120);
        Assert.False(IsLit(game, TechTree));

        // Sets the wave by hand instead of fighting up to it.
        game.Profile.battle!.currentWave = 4;
        game.Tap("AdReroll");
        game.RunUntil(() => IsLit(game, TechTree));

        game.Tap("PerkTree");
        Assert.False(IsLit(game, TechTree));
    }

    /// <summary>
    /// Taken from the table, so a case added there is tested without a second list to keep in step.
    /// </summary>
    public static TheoryData<NotiType> Kinds() => [.. Cases().Keys];

    /// <summary>
    /// Runs the game for a second first, so that badges can catch up with the profile. Each call
    /// therefore moves the game's time on. A badge counts only while its icon exists, which is why
    /// a case must name the way to it.
    /// </summary>
    static bool IsLit(HeadlessGame game, NotiType kind)
    {
        game.RunFor(1);
        return game.All<UINotiIcon>().Exists(badge => badge.type == kind);
    }

    /// <summary>
    /// LeaveOneThing may be null when the played-in profile already lights the badge. DoIt must use
    /// up every reason for the badge: one left over keeps it lit and fails the theory.
    /// </summary>
    static Dictionary<NotiType, (string Way, Action<GameData>? LeaveOneThing, Action<GameData> DoIt)> Cases() =>
        new()
        {
            [Shop] = ("", LeaveOnlyKeys, p => p.resources.Set("KeyGold", 0)),
            [Chapter] = ("", null, p => Repeat(() => p.TryClaimChapterReward())),
            [Talent] = ("", null, p => p.resources.Set("Gold", 0)),
            [Patrol] = ("", null, p => Repeat(p.TryQuickPatrol)),
            [Patrol_Claim] = ("Patrol", p => p.patrol.hour = 1, p => p.TryClaimPatrolRewards()),
            [Summon] = (
                "",
                p => (p.summon.summoned, p.summon.freeDate) = (1, new(GameData.NextDate)),
                p => p.resources.Set("SummonTicket", 0)
            ),
            [Squad] = (
                "",
                p =>
                {
                    // With hero entries claimed and gear equipped, what still lights Squad is paid
                    // for from the wallet, so emptying that puts the badge out.
                    ClaimHeroEntries(p);
                    EachOf(5, position => p.TryAutoEquipGear(position));
                },
                p => p.resources.ClearAll()
            ),
            [HeroGallery] = ("Tabs/Squad", null, ClaimHeroEntries),
            [EnemyGallery] = ("", null, p => ClaimEnemyEntries(p, _ => true)),
            [EnemyGallery_Zombie] = ("EnemyGallery", null, p => ClaimEnemyEntries(p, code => !UnitUtils.IsBoss(code))),
            [EnemyGallery_Boss] = ("EnemyGallery", null, p => ClaimEnemyEntries(p, UnitUtils.IsBoss)),
            [PvP] = ("", null, p => p.resources.Set("ArenaTicket", 0)),
            [Progression] = ("", null, p => EachOf(3, mission => p.TryClaimProgressionMission(mission))),
            [Quest] = (
                "",
                p =>
                {
                    // The daily, weekly and achievement rewards are claimed here, so the sign-in
                    // day is left as the one reason for the Quest badge.
                    p.CatchUpEconomy();
                    ClaimSet(p, QuestTab.Daily);
                    ClaimSet(p, QuestTab.Weekly);
                    ClaimAchievements(p);
                },
                p => p.TryClaimSignInDay(0)
            ),
            [Quest_SignIn] = ("Quest", null, p => p.TryClaimSignInDay(0)),
            [Quest_Daily] = ("Quest", null, p => ClaimSet(p, QuestTab.Daily)),
            [Quest_Weekly] = (
                "Quest",
                p => p.CountAction(QuestTaskType.PlayCampaign, 100),
                p => ClaimSet(p, QuestTab.Weekly)
            ),
            [Achievement] = ("Quest", null, ClaimAchievements),
            [ExpChallenge] = (ExpLadder, null, p => WinTheDay(p.expChallenge)),
            [GoldChallenge] = (GoldLadder, null, p => WinTheDay(p.goldChallenge)),
            [BlitzExpChallenge] = (ExpLadder, p => p.expChallenge.stage = 3, p => UseBlitzes(p.expChallenge)),
            [BlitzGoldChallenge] = (GoldLadder, p => p.goldChallenge.stage = 3, p => p.resources.Set("Energy", 0)),
            [HomeExpChallenge] = ("home_challenges", p => WinTheDay(p.expChallenge), p => UseBlitzes(p.expChallenge)),
            [HomeGoldChallenge] = ("", p => UseBlitzes(p.goldChallenge), p => WinTheDay(p.goldChallenge)),
            [HomeChallenge] = (
                "",
                p =>
                {
                    // Winning both days leaves the blitzes, and taking the energy away rules those
                    // out on both ladders at once.
                    WinTheDay(p.expChallenge);
                    WinTheDay(p.goldChallenge);
                },
                p => p.resources.Set("Energy", 0)
            ),
            [StarterPack] = ("", p => p.TryGrantProduct(IAPProductID.StarterPack), p => p.TryClaimStarterPack()),
            [DiscountShop] = ("", null, p => EachOf(3, period => TakeAdDeal(p, period))),
            [DiscountShop_Daily] = ("DiscountShop", null, p => TakeAdDeal(p, 0)),
            [DiscountShop_Weekly] = ("DiscountShop", null, p => TakeAdDeal(p, 1)),
            [DiscountShop_Monthly] = ("DiscountShop", null, p => TakeAdDeal(p, 2)),
        };

    /// <summary>
    /// Claims until the answer is null. The claim must run dry at some point, or this loops
    /// forever.
    /// </summary>
    static void Repeat(Func<object?> claim)
    {
        while (claim() is not null) { }
    }

    /// <summary>
    /// Passes 0 up to count - 1, so 3 gives 0, 1 and 2, and a count of 0 does nothing.
    /// </summary>
    static void EachOf(int count, Action<int> act) => Enumerable.Range(0, count).ToList().ForEach(act);

    /// <summary>
    /// Uses up the shop's other offers, the daily ad, the gear shop's ads and a turn at each of
    /// three chests, and sets the keys last so that those payments cannot alter them. One KeyGold
    /// remains as the reason for the badge.
    /// </summary>
    static void LeaveOnlyKeys(GameData profile)
    {
        Repeat(profile.TryClaimDailyAdOffer);
        profile.gearShop.adsWatched = ConfigManager.shopConfig.GearShop.adsPerDay;
        EachOf(3, chest => profile.TryPayForGearChest(chest, null, 1));
        (profile.resources["KeyFine"], profile.resources["KeyGold"]) = (0, 1);
    }

    /// <summary>
    /// ToList copies the ids first, so a claim may change the heroes without breaking the loop.
    /// </summary>
    static void ClaimHeroEntries(GameData profile) =>
        profile.heroes.Keys.ToList().ForEach(id => profile.TryClaimHeroGallery(id));

    static void ClaimEnemyEntries(GameData profile, Func<string, bool> which) =>
        profile.zGallery.Keys.Where(which).ToList().ForEach(code => profile.TryClaimEnemyGallery(code));

    /// <summary>
    /// Claims each task once and then the set's chests. The profile must already have its quests.
    /// </summary>
    static void ClaimSet(GameData profile, QuestTab tab)
    {
        var set = profile.quest!.GetSet(tab);
        set.tasks.ForEach(task => set.ClaimTaskReward(task.type));
        set.ClaimChestsReward(QuestData.GetSetConfig(tab), "chest");
    }

    static void ClaimAchievements(GameData profile)
    {
        var achievements = profile.quest!.achievement;
        // An achievement can have several rewards waiting in a row, so each is claimed until it
        // yields none.
        achievements.tasks.ForEach(task => Repeat(() => achievements.ClaimTaskReward(task.type)));
        // This claim has no event of its own; the merge of its reply raises this one.
        achievements.NoticeTasksChanged();
    }

    static void WinTheDay(ChallengeData ladder) => EachOf(ladder.Config.dailyWinLimit, _ => ladder.CompleteStage());

    /// <summary>
    /// The count is read once, before the first use. With 3 chances left this makes three calls,
    /// though the number falls as it goes.
    /// </summary>
    static void UseBlitzes(ChallengeData ladder) => EachOf(ladder.bliztChanceLeft, _ => ladder.UseBlitzChance(1));

    /// <summary>
    /// The period is an index into Periods; the cases use 0 for the daily deal, 1 for the weekly
    /// and 2 for the monthly.
    /// </summary>
    static void TakeAdDeal(GameData profile, int period) =>
        profile.TryGrantProduct(IAPProductID.AdDeal(DiscountShopData.Periods[period]));
}
