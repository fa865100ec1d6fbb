/*
 * Checks the way from the home screen into a battle: which scene, map and music a launch picks,
 * what is left when a scene fails to load, and that a double start is paid once. The first test
 * only reads a BattleLaunch; the others tap Start and wait for the load to end.
 */
namespace Redoubt.Game.Tests.Shell;

public sealed class BattleLaunchTests
{
    /// <summary>
    /// Scene and map can differ: ExpChallenge 7 plays map Challenge_07 in scene Challenge_02, and
    /// its music follows the scene. Trial 13 uses Campaign_12, while Trial 10 keeps its own number.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Campaign, 3, "Campaign_03", "Campaign_03", "Campaign_03")]
    [InlineData(BattleMode.Campaign, 11, "Campaign_11", "Campaign_11", "Campaign_0[1-9]")]
    [InlineData(BattleMode.ExpChallenge, 6, "Challenge_06", "Challenge_06", "Challenge_06")]
    [InlineData(BattleMode.ExpChallenge, 7, "Challenge_02", "Challenge_07", "Challenge_02")]
    [InlineData(BattleMode.ExpChallenge, 12, "Challenge_01", "Challenge_12", "Challenge_01")]
    [InlineData(BattleMode.GoldChallenge, 3, "Gold_02", "Gold_03", "Gold_challenge")]
    [InlineData(BattleMode.PvP, 1, "PvP_01", "PvP_01", "ArenaBGM")]
    [InlineData(BattleMode.Trial, 13, "Campaign_12", "Campaign_12", "Campaign_12")]
    [InlineData(BattleMode.Trial, 10, "Campaign_10", "Campaign_10", "Campaign_10")]
    public void Each_mode_has_its_scene_map_and_music(
        BattleMode mode,
        int index,
        string scene,
        string map,
        string music
    )
    {
        using var game = HeadlessGame.AtHome();
        var launch = mode == BattleMode.Trial ? BattleLaunch.OfTrial(index) : BattleLaunch.Of(mode, index, index);

        Assert.Equal((scene, map), (launch.Scene, launch.Map));
        // The expected music is a pattern, because chapter 11 may get any of Campaign_01 to
        // Campaign_09; the anchors make the whole name count.
        Assert.Matches($"^{music}$", launch.Music);
    }

    [Fact]
    public void A_scene_that_fails_to_load_leads_back_to_a_usable_home_screen()
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("Campaign_01");
        // Replaces the scene's template with one that throws, so the failure comes in the middle
        // of loading.
        Templates.Define("Campaign_01", () => throw new InvalidOperationException("Campaign_01 is broken."));

        game.Tap("Start");
        game.RunUntil(() => game.Shows(Texts.Get("battle_load_fail_msg")));

        // A loading flag or a greyed screen left behind would keep the player from starting again.
        Assert.False(GameManager.isLoadingScene);
        Assert.False(HomeScreen.instance.Rect.Grey);
        game.RunUntil(() => game.CanTap("Start"), timeout: 3);
    }

    [Fact]
    public void Two_quick_taps_on_start_pay_once_and_begin_the_chapter()
    {
        using var game = HeadlessGame.AtHome();
        var energy = game.Profile.GetCurrentEnergy();

        game.Tap("Start");
        // Calls the handler directly, so the second start arrives even if the button no longer
        // takes taps.
        HomePageCampaign.instance.OnChapterBtnClick();
        game.RunUntil(() => BattleManager.Instance is not null && !GameManager.isLoadingScene);

        Assert.Equal(energy - ConfigManager.CampaignConfig.playCost, game.Backend.Profile.GetCurrentEnergy());
        Assert.Equal("Campaign_01", SoundManager.Instance.CurrentMusic);
    }
}
