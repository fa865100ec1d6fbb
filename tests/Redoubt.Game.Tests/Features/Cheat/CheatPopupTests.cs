/*
 * Checks that the developer tools are hidden from players and that they act on device and server
 * alike. Apart from the first test, games start with the developer option on.
 */
namespace Redoubt.Game.Tests.Features.Cheat;

public sealed class CheatPopupTests
{
    [Fact]
    public void A_player_has_no_way_to_the_tools()
    {
        using var game = HeadlessGame.AtHome();
        Assert.Empty(game.FindAll("cheat_open"));
    }

    [Fact]
    public void A_skipped_day_passes_on_both_sides()
    {
        using var game = Developer();
        // Read before the skip. From the 10th, the skipped day leads to the 11th, and the shop's
        // next refresh falls on the 12th, hence two days.
        var today = GameData.Now.Date;
        game.TapThrough("cheat_open", "cheat_day");
        game.Step(2);
        game.Settle();
        Assert.Equal(today.AddDays(2), game.Profile.dailyShop.refreshDate!.ToDateTime());
    }

    [Theory]
    [InlineData("cheat_clear_data", true)]
    [InlineData("cheat_delete_account", false)]
    public void A_wipe_is_not_undone_by_the_save_on_quit(string tool, bool keepsIdentity)
    {
        using var game = Developer();
        var userId = game.Backend.UserId;
        // Puts a save on disk first, so the wipe has something to remove.
        GameDataManager.SaveGameData();
        game.TapThrough("cheat_open", tool);
        Assert.True(game.Run.QuitRequested);

        using var again = game.Reopen();
        Assert.Equal(keepsIdentity, Directory.GetFiles(game.Folder, "data.txt").Length == 0);
        // Either wipe must lead to a fresh start at level 1; only clearing the data keeps the user
        // id.
        again.Start().ReachHome();
        Assert.Equal(1, again.Profile.Level);
        Assert.Equal(keepsIdentity, again.Backend.UserId == userId);
    }

    static HeadlessGame Developer() =>
        HeadlessGame.AtHome(chapter: 2, options: HeadlessGame.QuickOptions with { IsDeveloper = true });
}
