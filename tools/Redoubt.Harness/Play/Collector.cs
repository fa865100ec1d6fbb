/*
 * Claims rewards by tapping through the game's own popups. CollectAll asks the profile or its
 * notices first, so a popup is opened only when something waits in it, and then empties one source
 * after another. Most popups are left to ClaimAll; quests and the enemy gallery need their own
 * walk through tabs, chests and scrolling.
 */
namespace Redoubt.Harness.Play;

/// <summary>Collects what the game gives: milestones, patrol finds, quests, rank missions and gallery prizes.</summary>
sealed class Collector(HeadlessGame game)
{
    /// <summary>Enough turns of the wheel to bring every row of a gallery past.</summary>
    const int GalleryScrolls = 12;
    const float GalleryNotches = -3;

    GameData Profile => game.Profile;

    /// <summary>Sign-in days, quests, achievements and quest chests claimed.</summary>
    public int QuestClaims { get; private set; }

    public void CollectAll()
    {
        if (Profile.campaign.IsRewardClaimable())
            ClaimAll(game.Visit<PopupStageReward>("Milestones"), "btn_claim");
        if (Profile.patrol.IsClaimable())
            ClaimAll(game.Visit<PopupPatrol>("Patrol"), "btn_claim");
        if (Profile.IsFeatureUnlocked(FeatureType.Quest) && HasNotice(NotiType.Quest))
            ClaimQuests(game.Visit<PopupQuest>("Quest"));
        if (HasNotice(NotiType.Progression))
            ClaimAll(game.Visit<PopupProgression>("Progression"), "btn_claim");
        if (HasNotice(NotiType.EnemyGallery))
            ClaimEnemies(game.Visit<PopupEnemyGallery>("EnemyGallery"));
        if (HasNotice(NotiType.HeroGallery))
        {
            // The hero gallery is entered from the squad screen, so that screen has to be up
            // first.
            game.GoTo(FeatureType.Squad);
            ClaimAll(game.Enter<PopupHeroGallery>("HeroGallery"), "claimBtn");
        }
    }

    bool HasNotice(NotiType type) => NoticeRules.Shows(Profile, type, NoticeRules.Whole);

    /// <summary>
    /// Looks the buttons up afresh before each tap and ends when the popup has none left; the
    /// result is the number of taps.
    /// </summary>
    int ClaimAll(UIPopupBase popup, string button)
    {
        var claims = 0;
        for (; game.FindAll($"{popup.Node.Name}/{button}").Count > 0; claims++)
            game.TapIn(popup, button);
        return claims;
    }

    void ClaimQuests(PopupQuest popup)
    {
        foreach (
            var day in Enumerable.Range(0, SignInQuestData.CycleDays).Where(Profile.quest!.signInQuest.IsClaimable)
        )
        {
            game.TapIn(popup, $"Day{day}");
            QuestClaims++;
        }

        foreach (var tab in (QuestTab[])[QuestTab.Daily, QuestTab.Weekly, QuestTab.Achievement])
        {
            game.TapIn(popup, $"QuestTab_{tab}");
            QuestClaims += ClaimAll(popup, "btn_claim");
            if (tab == QuestTab.Achievement)
                continue;

            var set = Profile.quest.GetSet(tab);
            // claimedChest is both the number of chests taken and the index of the next: after
            // two, chests[2] is compared. Past the last chest the requirement is null, the
            // comparison is false and the loop ends.
            while (set.point >= QuestData.GetSetConfig(tab).chests.ElementAtOrDefault(set.claimedChest)?.pointRequired)
            {
                game.Tap(game.All<UIQuestChestNode>()[set.claimedChest]);
                game.Tidy(popup);
                QuestClaims++;
            }
        }
    }

    void ClaimEnemies(PopupEnemyGallery popup)
    {
        Browse("gallery_zombies", NotiType.EnemyGallery_Zombie);
        Browse("gallery_bosses", NotiType.EnemyGallery_Boss);

        void Browse(string tab, NotiType notice)
        {
            game.TapIn(popup, tab);
            // Stops as soon as this tab's own notice goes out, or after GalleryScrolls turns if it
            // stays lit.
            for (var scrolls = 0; scrolls < GalleryScrolls && HasNotice(notice); scrolls++)
            {
                // CanTap finds only a button within reach, so the rows in view are emptied before
                // the wheel brings others.
                while (game.CanTap("claimBtn"))
                    game.TapIn(popup, "claimBtn");
                game.Wheel(Canvas.Center, GalleryNotches);
                game.Tidy(popup);
            }
        }
    }
}
