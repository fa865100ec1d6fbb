/*
 * Checks how backend replies are merged into the profile that the device already holds.
 * BeforeFirstSync stops a fresh game while its first function reply is held back, so a test can
 * attach listeners or let another reply overtake before releasing it. Other tests alter one side
 * and look at what the next reply changes. BackendFunctionsClient.firstInit stays true until the
 * full profile has been merged.
 */
namespace Redoubt.Game.Tests.Link;

public sealed class MergeTests
{
    [Fact]
    public void The_first_sync_keeps_every_listener_and_announces_no_gain_or_unlock()
    {
        using var game = BeforeFirstSync();
        var profile = game.Profile;
        List<string> heard = [];
        // A report with a change of zero is left out, so a refresh that alters no amount does not
        // count as a gain.
        profile.resources.OnResourceChanged += (res, change, _) => heard.AddRange(change == 0 ? [] : [res]);
        profile.campaign.OnChapterChanged += () => heard.Add("chapter");
        profile.quest!.signInQuest.OnDataChanged += () => heard.Add("calendar");
        profile.OnFeatureUnlocked += _ => heard.Add("unlock");
        profile.OnBattlePointChanged += (_, _) => heard.Add("battle point");
        profile.OnProfileSynced += () => heard.Add("synced");

        game.Backend.ReleaseReplies();
        game.Settle();
        // The account is at chapter 5 and the device is fresh, so the merge does alter values, yet
        // listeners may hear a single synced event.
        Assert.Equal(["synced"], heard);
        Assert.Equal(game.Backend.Profile.resources, profile.resources);
        Assert.Equal(game.Backend.Profile.battlePoint, profile.battlePoint, tolerance: 0.001);

        // One change to each of three members shows that listeners attached before the merge still
        // hear the profile afterwards.
        profile.resources.Add(ResourcesData.Gold, 1);
        profile.campaign.SetCurrentChapter(1);
        profile.quest.signInQuest.ClaimDayReward(0);
        Assert.Equal(["synced", "Gold", "chapter", "calendar"], heard);
    }

    [Fact]
    public void A_partial_reply_that_overtakes_the_profile_is_not_the_first_sync()
    {
        using var game = BeforeFirstSync();
        // Hero 900 exists on the device alone and serves as a marker: taking the forged reply's
        // empty heroes for the full list would remove it.
        game.Profile.heroes[900] = new HeroData("H_Striker", 0) { id = 900 };
        game.Backend.Forge = request =>
            request.Name == "changePlayerName"
                ? """{"gameData":{"heroes":{},"rev":9000,"resources":{"Gem":3}}}"""
                : null;
        game.Profile.RequestChangePlayerName("Hasty");

        // Index 0 is the reply held since BeforeFirstSync, so index 1 is the name change.
        game.Backend.ReleaseReply(1);
        game.Step(2);
        Assert.True(BackendFunctionsClient.firstInit);
        Assert.Contains(900, game.Profile.heroes.Keys);

        game.Backend.ReleaseReplies();
        game.Settle();
        Assert.Equal(game.Backend.Profile.heroes.Keys, game.Profile.heroes.Keys);
        // The profile's own reply is merged last, yet Gem keeps the 3 of the forged reply, which
        // carries rev 9000.
        Assert.Equal(3, game.Profile.resources.Get(ResourcesData.Gem));
    }

    [Fact]
    public void A_later_reply_installs_a_record_that_the_profile_lacks()
    {
        using var game = HeadlessGame.PlayedIn();
        (game.Profile.quest, game.Profile.progression) = (null, null);

        BackendFunctionsClient.UpdateUserInfo();
        game.Settle();

        Assert.NotNull(game.Profile.quest);
        Assert.Equal(game.Backend.Profile.progression!.rank, game.Profile.progression!.rank);
    }

    [Fact]
    public void The_first_sync_sets_the_clock_by_the_servers()
    {
        using var game = new HeadlessGame();
        var serverTime = game.Clock.GetUtcNow().AddMinutes(2).ToUnixTimeSeconds();
        // Two braces close an interpolation in this kind of string, so spaces keep the JSON's own
        // closing braces apart from it.
        game.Backend.Forge = request =>
            request.Name == "getUserInfo" ? $$"""{"gameData":{"loginTime":{"_seconds":{{serverTime}} } } }""" : null;

        game.Start().ReachHome();

        // ToUnixTimeSeconds drops the fraction of a second, so the measured lead may fall up to a
        // second short of 120.
        Assert.InRange((GameData.Now - Time.UtcNow).TotalSeconds, 119, 120);
    }

    [Fact]
    public void A_later_reply_tells_of_what_changed_and_leaves_the_devices_own_members_alone()
    {
        using var game = HeadlessGame.AtHome();
        List<FeatureType> unlocked = [];
        game.Profile.OnFeatureUnlocked += unlocked.Add;
        game.Profile.settings.sound = 0.5f;
        game.Profile.progression = null;

        game.Edit(profile => profile.campaign.bestChapter = 2);

        Assert.Contains(FeatureType.Shop, unlocked);
        Assert.Equal(0.5f, game.Profile.settings.sound);
        Assert.NotNull(game.Profile.progression);
    }

    [Fact]
    public void Midnight_on_the_home_screen_turns_the_day_once()
    {
        using var game = HeadlessGame.AtHome();
        var days = 0;
        game.Profile.OnNewDayEvent += () => days++;
        // Requests sent while starting are dropped, so the one getUserInfo counted below belongs
        // to the change of day.
        game.Backend.Sent.Clear();

        game.Skip(GameData.NextDate - GameData.Now);
        game.RunFor(1);

        Assert.Equal(1, days);
        Assert.Single(game.Backend.Calls("getUserInfo"));
    }

    /// <summary>A fresh device whose account is far along, with the profile's reply still on its way.</summary>
    static HeadlessGame BeforeFirstSync()
    {
        var game = new HeadlessGame().WithAccount(profile => Profiles.ReachChapter(profile, 5));
        // Sign-in replies pass, because only those of functions are held; the run stops as soon as
        // one is.
        game.Backend.HoldReplies(request => request.Service == BackendService.Function);
        game.Start().RunUntil(() => game.Backend.HeldCount == 1);
        return game;
    }
}
