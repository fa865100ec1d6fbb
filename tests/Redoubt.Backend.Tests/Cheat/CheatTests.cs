/*
 * Runs the cheat functions of a development backend in sequence on one veteran, from skipping a
 * day to deleting the account.
 */
namespace Redoubt.Backend.Tests.Cheat;

public sealed class CheatTests
{
    [Fact]
    public void A_developer_can_skip_ahead_and_start_again()
    {
        using var backend = new TestBackend(development: true);
        var player = backend.NewVeteran();
        player.Succeed("cheatUser", new { func = "cheatTime", @params = "24" });
        player.Succeed("claimSignInQuestReward", new { dayIndex = 1 });
        player.BeRefused("cheatUser", new { func = "addResources", @params = "-1" });

        player.Succeed("cheatUser", new { func = "clearUserData", @params = "null" });
        // Level 1 shows that the veteran's progress is gone while the account still answers.
        Assert.Equal(1, player.Succeed("getUserInfo").gameData!.Level);

        player.Succeed("cheatUser", new { func = "deleteUser", @params = "null" });
        // With the user deleted, the device can no longer get a token.
        Assert.Throws<BackendFault>(player.NewToken);
    }
}
