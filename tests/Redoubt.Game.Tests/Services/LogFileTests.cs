/*
 * Checks the exception log in the game's folder: what a message looks like there, how large the
 * files may grow, that secrets stay out, and that a failing write does not disturb play. The tests
 * write through Log or its sink, or let the game log by itself, and then read the files back from
 * disk.
 */
namespace Redoubt.Game.Tests.Services;

public sealed class LogFileTests
{
    const string FileName = "global_exceptions.log";

    [Fact]
    public void The_log_file_gets_a_main_thread_message_twice_and_another_threads_once()
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("grave");
        // The sink is fetched on the game's thread and handed over, so the other thread writes to
        // it directly and not through Log.
        var (file, sink) = (Path.Combine(game.Folder, FileName), Log.Sink);
        // Removes what start-up logged, because the whole content is compared below.
        File.Delete(file);

        Log.Error("grave");
        var thread = new Thread(() => sink.Write(new(LogLevel.Warning, "afar")));
        thread.Start();
        // The file may be read only after the other thread has finished writing.
        thread.Join();

        Assert.Equal("[Error] grave\n\n[Threaded-Error] grave\n\n[Threaded-Warning] afar\n\n", File.ReadAllText(file));
    }

    [Fact]
    public void The_log_file_stays_bounded_and_keeps_the_latest_error_whole()
    {
        using var game = HeadlessGame.AtHome();
        var file = Path.Combine(game.Folder, FileName);
        var (reply, error) = (new string('r', 20_000), new string('e', 20_000));
        game.ExpectError(error);

        // 2000 replies of 20,000 characters make 40 million, to push the log past its limit.
        for (var i = 0; i < 2000; i++)
            Log.Info(reply);
        Log.Error(error);

        var logs = Directory.GetFiles(game.Folder, FileName + "*");
        // Allows for two files, the current one and the old one, each near the limit, with a tenth
        // of a limit to spare.
        Assert.InRange(logs.Sum(log => new FileInfo(log).Length), 0, 2.1 * CappedFile.LargestBytes);
        Assert.Contains(error, File.ReadAllText(file));
        // Reading the old file also proves that it exists, since ReadAllText throws when it does
        // not.
        Assert.DoesNotContain(reply, File.ReadAllText(file + ".old"));
    }

    [Fact]
    public void No_log_holds_a_secret_a_token_a_key_or_a_receipt()
    {
        using var game = new HeadlessGame().Start().ReachHome();
        var identity = GameJson.Read<DeviceIdentity>(
            File.ReadAllText(Path.Combine(game.Folder, BackendAuth.FileName))
        )!;
        var token = BackendAuth.Current.Token!;
        var order = GameJson.Read<StoreOrder>(game.Backend.Server.Handle(BackendRequest.Purchase(token, "gem1")))!;
        // Confirming the order passes a real receipt through the client, which gives the log a
        // chance to leak it.
        CommandDispatcher.Run(new Game.Features.Packs.ConfirmIAPProductCommand(order.productId, order.receipt, null));
        AdsManager.Instance.ShowRewarded(RewardedAdsType.Energy, "Energy");
        game.RunFor(StandInAdOverlay.Seconds + 1);

        var build = GameBoot.Options.Build;
        string[] secrets =
        [
            identity.secret,
            token,
            order.receipt,
            build.saveKey,
            build.adsAppKey,
            .. build.adUnits.Values,
        ];
        var logged = string.Concat(
            Directory
                .GetFiles(game.Folder, "*.log")
                .Select(File.ReadAllText)
                .Concat(game.Logged.Select(entry => entry.Message))
        );
        // Shows that the confirming call was logged at all; without it, the search for secrets
        // could succeed on logs that missed it.
        Assert.Contains("confirmIAPProduct", logged);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logged));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_troubles_nobody()
    {
        using var game = HeadlessGame.AtHome();
        File.Delete(Path.Combine(game.Folder, FileName));
        // A directory under the log's name makes opening the file for writing fail.
        Directory.CreateDirectory(Path.Combine(game.Folder, FileName));

        game.Profile.RequestChangePlayerName("Unlogged");
        game.Settle();

        Assert.Equal("Unlogged", game.Backend.Profile.player.name);
    }
}
