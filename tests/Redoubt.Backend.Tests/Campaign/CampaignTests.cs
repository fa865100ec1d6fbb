/*
 * Checks what campaign play costs, what it opens and which rewards it makes claimable. Battles are
 * not fought: RecordCampaignBattle writes the result straight into the profile through Edit, and
 * the requests that follow must respect it.
 */
namespace Redoubt.Backend.Tests.Campaign;

public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's players, and Dispose
    /// runs after each.
    /// </summary>
    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_play_costs_energy_and_needs_an_open_chapter_and_from_the_third_a_full_squad()
    {
        var player = backend.NewPlayer();
        player.BeRefused("playCampaign", new { chapter = 2 });
        player.Edit(call => call.Profile.campaign.bestChapter = 3);
        // The chapter itself is open now, so what stands in the way is the new account's squad,
        // which is not full.
        player.BeRefused("playCampaign", new { chapter = 3 });

        var energy = player.Holds("Energy");
        player.Succeed("playCampaign", new { chapter = 2 });
        Assert.Equal(energy - 6, player.Holds("Energy"));
        Assert.Equal(2, player.Profile.campaign.currentChapter);
        Assert.Equal((1, 6), (player.Counted(QuestTaskType.PlayCampaign), player.Counted(QuestTaskType.UseEnergy)));

        // One short of the 6 that a play costs.
        player.Edit(call => call.Profile.resources["Energy"] = 5);
        player.BeRefused("playCampaign", new { chapter = 1 });
    }

    [Fact]
    public void Milestones_are_claimed_in_order_as_far_as_the_best_zone()
    {
        var player = backend.NewPlayer();
        player.BeRefused("claimChapterReward");
        player.Edit(call => call.Profile.RecordCampaignBattle(1, isWin: false, zone: 7));
        // A lost battle counts as well: reaching zone 7 is worth two rewards.
        player.UseUp(2, "claimChapterReward");

        player.Edit(call => call.Profile.RecordCampaignBattle(1, isWin: true, zone: 10));
        // A worse result after the win must not lower the best zone, so the third reward stays
        // claimable.
        player.Edit(call => call.Profile.RecordCampaignBattle(1, isWin: false, zone: 9));
        player.UseUp(1, "claimChapterReward");
    }

    [Fact]
    public void Reaching_a_chapter_opens_its_features_and_offers()
    {
        var player = backend.NewPlayer();
        Assert.Null(player.Profile.starterPack);
        Assert.False(player.Profile.patrol.inited);
        player.Edit(call => call.Profile.RecordCampaignBattle(4, isWin: true, zone: 10));

        var profile = player.Profile;
        Assert.True(profile.IsFeatureUnlocked(FeatureType.Gear));
        Assert.False(profile.IsFeatureUnlocked(FeatureType.Arena));
        Assert.True(profile.patrol.inited);
        Assert.NotNull(profile.starterPack);
        Assert.Equal([5], profile.chaptersPack.Keys);
        // One recorded win gives 4, so this count follows the chapter reached and not the number
        // of victories.
        Assert.Equal(4, player.Counted(QuestTaskType.ClearCampaignChapter));
    }

    [Fact]
    public void The_fifth_hero_opens_the_squad_before_its_chapter()
    {
        var player = backend.NewPlayer();
        // The fourth hero, one too few, so the squad must still be locked.
        player.Edit(call => call.Profile.GrantHero("H_Patchwork", "test"));
        Assert.Contains(FeatureType.Squad, player.Succeed("getUserInfo").gameData!.lockedFeatures);

        player.Edit(call => call.Profile.GrantHero("H_Firebrand", "test"));
        var profile = player.Succeed("getUserInfo").gameData!;
        Assert.DoesNotContain(FeatureType.Squad, profile.lockedFeatures);
        // Rules out the other way in: the best chapter is still below the one that would unlock
        // the squad.
        using (backend.Scope())
            Assert.True(profile.campaign.bestChapter < ConfigManager.lockFeatures[FeatureType.Squad]);
    }
}
