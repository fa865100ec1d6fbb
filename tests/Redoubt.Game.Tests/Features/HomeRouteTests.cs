/*
 * Drives a headless game from the home screen and checks where its icons, shortcuts and Go buttons
 * lead, and which icons wear a badge. The navigation theories each start a fresh game, act once,
 * and compare the outcome with a name from Whereabouts, which puts an open popup before the page
 * beneath it. The badge test edits the profile to finish a day's business, then skips a day and
 * compares the lit icons before, between and after.
 */
namespace Redoubt.Game.Tests.Features;

/// <summary>The home screen's icons and the Go buttons lead where they say, and the badges follow what there is to do.</summary>
public sealed class HomeRouteTests
{
    /// <summary>
    /// The Gem and Gold rows expect a page instead of a popup, so they pass only if no popup is
    /// open when Whereabouts looks.
    /// </summary>
    [Theory]
    [InlineData("Quest", "PopupQuest")]
    [InlineData("Progression", "PopupProgression")]
    [InlineData("EnemyGallery", "PopupEnemyGallery")]
    [InlineData("Patrol", "PopupPatrol")]
    [InlineData("DiscountShop", "PopupDiscountShop")]
    [InlineData("Gear", "PopupAllGears")]
    [InlineData("home_inventory", "PopupInventory")]
    [InlineData("StarterPack", "PopupStarterPack")]
    [InlineData("home_challenges", "ChallengesPopup")]
    [InlineData("home_gold_challenge", "GoldChallengePopup")]
    [InlineData("Arena", "PopupPvP")]
    [InlineData("Milestones", "PopupStageReward")]
    [InlineData("Energy", "PopupPurchaseEnergy")]
    [InlineData("Gem", "Shop")]
    [InlineData("Gold", "Shop")]
    public void An_icon_opens_its_feature(string icon, string destination)
    {
        using var game = HeadlessGame.PlayedIn();
        game.TapThrough(icon);
        Assert.Equal(destination, Whereabouts(game));
    }

    [Theory]
    [InlineData(FeatureType.Shop, "Shop")]
    [InlineData(FeatureType.Summon, "Summon")]
    [InlineData(FeatureType.Squad, "Squad")]
    [InlineData(FeatureType.Talent, "Talent")]
    [InlineData(FeatureType.ExpChallenge, "ExpChallengePopup")]
    [InlineData(FeatureType.GoldChallenge, "GoldChallengePopup")]
    [InlineData(FeatureType.Quest, "PopupQuest")]
    [InlineData(FeatureType.Arena, "PopupPvP")]
    [InlineData(FeatureType.Patrol, "PopupPatrol")]
    [InlineData(FeatureType.ChapterChest, "PopupStageReward")]
    [InlineData(QuestTaskType.UpgradeHero, "Squad")]
    [InlineData(QuestTaskType.DrawTalent, "Talent")]
    [InlineData(QuestTaskType.UseGem, "Shop")]
    [InlineData(QuestTaskType.KillBosses, "Campaign")]
    [InlineData(QuestTaskType.ClaimPatrolReward, "Campaign")]
    [InlineData(QuestTaskType.PlayEXPChallenge, "ExpChallengePopup")]
    [InlineData(QuestTaskType.PlayGoldChallenge, "GoldChallengePopup")]
    [InlineData(QuestTaskType.PlayPvP, "PopupPvP")]
    public void A_shortcut_leads_to_its_feature(Enum shortcut, string destination)
    {
        // The game is first moved to the shop tab, so a row that expects Campaign passes only if
        // the shortcut really changes the page.
        using var game = HeadlessGame.PlayedIn();
        game.TapThrough("Tabs/Shop");
        // The rows mix two enums, so the parameter is a plain Enum and its runtime type picks the
        // overload. Rows of a third enum would need their own branch, because everything that is
        // not a FeatureType is cast to QuestTaskType.
        if (shortcut is FeatureType feature)
            GameManager.Instance.GoToShortcut(feature);
        else
            GameManager.Instance.GoToShortcut((QuestTaskType)shortcut);
        Assert.Equal(destination, Whereabouts(game));
    }

    [Theory]
    [InlineData("ExpChallenge", "ExpChallengePopup")]
    [InlineData("GoldChallenge", "GoldChallengePopup")]
    public void Each_go_button_for_talent_medals_opens_its_ladder_over_the_campaign(string source, string ladder)
    {
        using var game = HeadlessGame.PlayedIn();
        game.TapThrough("Tabs/Shop");
        game.Open<PopupGetMissingItem>(ResourcesData.TalentMedal);

        game.TapThrough($"PopupGetMissingItem/{source}/btn_go");

        Assert.Equal(ladder, Whereabouts(game));
        // Whereabouts names only the popup while one is open, so the page underneath, which was
        // Shop before the tap, is checked by itself.
        Assert.Equal("Campaign", HomeScreen.instance.page);
    }

    [Fact]
    public void Badges_go_out_when_the_days_business_is_done_and_light_again_the_next_day()
    {
        // The order matters: Where keeps it and Assert.Equal compares the sequences, so the first
        // check passes only if all five are lit.
        string[] icons = ["Patrol", "StarterPack", "DiscountShop", "Tabs/Shop", "home_challenges"];
        using var game = HeadlessGame.PlayedIn();
        // IsBadged runs the game for 1.5 seconds per icon, so each sweep of the five moves the
        // clock on by 7.5 seconds.
        Assert.Equal(icons, icons.Where(game.IsBadged));

        game.Edit(profile =>
        {
            profile.patrol.quickPatrol = 3;
            profile.TryGrantProduct(IAPProductID.StarterPack);
            // The claim follows the grant, as there is nothing to claim until the pack is owned.
            profile.TryClaimStarterPack();
            foreach (var period in DiscountShopData.Periods)
                profile.TryGrantProduct(IAPProductID.AdDeal(period));
            profile.resources["KeyFine"] = profile.resources["KeyGold"] = 0;
            profile.dailyShop.adsWatched = profile.gearShop.adsWatched = 2;
            profile.TryPayForGearChest(1, null, 1);
            profile.TryPayForGearChest(2, null, 1);
            // The loop changes the profile's own two ladder objects, not copies, setting both
            // counters of each in one tuple assignment.
            foreach (var ladder in (ChallengeData[])[profile.expChallenge, profile.goldChallenge])
                (ladder.dailyWinCount, ladder.bliztChanceLeft) = (3, 0);
        });
        Assert.Equal([], icons.Where(game.IsBadged));

        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(icons, icons.Where(game.IsBadged));
    }

    static string? Whereabouts(HeadlessGame game)
    {
        // The second of play lets a popup or page change come through before it is read. With no
        // popup open, LastOrDefault gives null and the page name is returned.
        game.RunFor(1);
        return UIManager.instance.activedPopups.LastOrDefault()?.GetType().Name ?? HomeScreen.instance.page;
    }
}
