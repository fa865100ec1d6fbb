/*
 * Checks how a device gets its identity, keeps it across restarts and regains its session after an
 * outage. The identity file lies beside the save, and a restart through Reopen must use it instead
 * of signing up again. Tests with the line down set Offline before Start, then clear it and see
 * whether time alone or the next request completes the sign-in. BackendFunctionsClient and
 * BackendAuth are static, so values to be compared later are copied out first.
 */
namespace Redoubt.Game.Tests.Link;

public sealed class SignInTests
{
    [Fact]
    public void A_new_device_gets_an_account_and_is_the_same_player_after_a_restart()
    {
        using var game = new HeadlessGame().Start().ReachHome();
        Assert.Equal(game.Backend.Profile.resources, game.Profile.resources);
        Assert.NotEmpty(game.Profile.heroes);
        game.Profile.RequestChangePlayerName("Rampart");
        game.Settle();
        // Copied now, because uid is static and will describe the reopened game afterwards.
        var user = BackendFunctionsClient.uid;

        using var again = game.Reopen().Start().ReachHome();

        Assert.Equal(user, BackendFunctionsClient.uid);
        Assert.Equal("Rampart", again.Backend.Profile.player.name);
        // Equal ids alone could hide a needless sign-up, so the second game's requests are
        // searched for one.
        Assert.DoesNotContain(again.Backend.Sent, request => request.Service == BackendService.SignUp);
    }

    [Fact]
    public void A_device_that_started_with_the_line_down_signs_in_by_itself_once_the_line_is_back()
    {
        using var game = new HeadlessGame();
        game.ExpectError("Sign-in failed");
        game.ExpectError("Anonymous sign-in failed");
        game.Backend.Offline = _ => true;
        game.Start().PassSplash();
        game.RunFor(60);
        Assert.Null(BackendFunctionsClient.uid);

        game.Backend.Offline = null;
        // Nothing is tapped or requested here, so a sign-in within these 25 seconds has to come
        // from the game's own retries.
        game.RunFor(25);

        Assert.Equal(game.Backend.UserId, BackendFunctionsClient.uid);
        Assert.False(BackendFunctionsClient.firstInit);
        Assert.Equal(game.Backend.Profile.resources, game.Profile.resources);
    }

    [Fact]
    public void The_sign_in_is_logged_with_the_name_and_id_of_the_account_not_with_the_device_s_made_up_name()
    {
        // The account's name differs from the one a fresh device gives itself, so the log line
        // shows which of the two was used.
        using var game = new HeadlessGame().WithAccount(profile => profile.player.name = "Bastion");
        game.Start().ReachHome();

        var line = Assert.Single(game.Logged, entry => entry.Message.StartsWith("User signed in successfully"));
        Assert.Equal($"User signed in successfully: Bastion ({game.Backend.UserId})", line.Message);
    }

    [Fact]
    public void A_damaged_identity_is_kept_beside_the_new_one_which_only_its_owner_can_read()
    {
        using var game = new HeadlessGame();
        var file = Path.Combine(game.Folder, BackendAuth.FileName);
        File.WriteAllText(file, "{ cut sho");

        game.Start().ReachHome();

        // Single also proves that one copy was set aside, and its text must be the damaged content
        // unchanged.
        Assert.Equal("{ cut sho", File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, "identity.*.old"))));
        // Unix file modes are not supported on Windows, so the check for owner-only access is
        // skipped there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void Each_server_has_its_own_identity_and_save()
    {
        string PathOn(string? server)
        {
            using var game = new HeadlessGame(
                HeadlessGame.QuickOptions with
                {
                    Server = server is null ? null : new(server),
                }
            )
                .Start()
                .ReachHome();
            Assert.True(
                File.Exists(Path.Combine(Path.GetDirectoryName(GameDataManager.dataFilePath)!, BackendAuth.FileName))
            );
            // The run's folder is taken off, so paths that differ do so because of the server and
            // not because of where the game ran.
            return Path.GetRelativePath(game.Folder, GameDataManager.dataFilePath);
        }

        Assert.Distinct([PathOn(null), PathOn("http://one.example"), PathOn("http://two.example")]);
    }

    [Fact]
    public void A_request_before_the_sign_in_is_answered_and_the_next_one_signs_in()
    {
        using var game = new HeadlessGame();
        // The first letter is left out so that the text fits both "Sign-in failed" and "Anonymous
        // sign-in failed".
        game.ExpectError("ign-in failed");
        game.ExpectError("không nhận được response");
        game.Backend.Offline = _ => true;
        game.Start().ReachHome();

        FunctionResponseBase? reply = null;
        BackendFunctionsClient.UpdateUserInfo(answer => reply = answer);
        game.Settle();
        // The callback has to run even though nobody is signed in, or a caller waiting for its
        // answer would hang.
        Assert.True(reply!.IsLost);

        game.Backend.Offline = null;
        // This request has to sign in and sync before it can count: the checks below want its name
        // on the server, firstInit cleared and the server's heroes on the device.
        game.Profile.RequestChangePlayerName("Back online");
        game.Settle();
        Assert.Equal("Back online", game.Backend.Profile.player.name);
        Assert.False(BackendFunctionsClient.firstInit);
        Assert.Equal(game.Backend.Profile.heroes.Keys, game.Profile.heroes.Keys);
    }

    [Fact]
    public void A_token_that_has_run_out_is_replaced_without_a_failure()
    {
        using var game = HeadlessGame.PlayedIn();
        // Kept to show that the token was really renewed; the name change alone could also succeed
        // with the old one still valid.
        var token = BackendAuth.Current.Token;

        game.Skip(TimeSpan.FromDays(2));
        game.Profile.RequestChangePlayerName("Later");
        game.Settle();

        Assert.NotEqual(token, BackendAuth.Current.Token);
        Assert.Equal("Later", game.Backend.Profile.player.name);
    }

    [Fact]
    public void A_prediction_made_out_of_reach_is_put_right_once_the_server_answers_again()
    {
        using var game = HeadlessGame.PlayedIn();
        game.ExpectError("không nhận được response");
        // Taken before the request, because the device shows the new name at once, ahead of any
        // answer.
        var name = game.Profile.player.name;
        game.Backend.Offline = _ => true;
        game.Profile.RequestChangePlayerName("Never sent");
        game.Settle();

        game.Backend.Offline = null;
        // An unrelated request is used on purpose: its reply has to put back the name, which the
        // server never changed.
        game.Profile.RequestClaimStageRewards();
        game.Settle();

        Assert.Equal(name, game.Profile.player.name);
    }
}
