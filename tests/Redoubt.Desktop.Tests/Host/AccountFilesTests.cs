/*
 * Checks what the game does at its start when the identity file or the database of its embedded
 * account is damaged or missing. PlayOnce makes a sound account in a temporary folder, Damage
 * spoils one of its files, and Start runs the game again on the same folder with the account check
 * on. The tests then answer the popup and compare Files snapshots from before and after. The
 * folder belongs to one test and is deleted with it. Await drives the frames, because the backend
 * works on another thread.
 */
using Redoubt.Backend;
using Redoubt.Backend.Transports;
using Redoubt.Engine.Storage;
using Redoubt.Game.Link;
using Redoubt.Game.Shell;
using Redoubt.Game.Shell.Popups;
using Redoubt.Game.Shell.Screens;
using Redoubt.Harness;

namespace Redoubt.Desktop.Tests.Host;

/// <summary>The identity and the database are one account: neither is given up in silence.</summary>
public sealed class AccountFilesTests : IDisposable
{
    const string Identity = EmbeddedAccount.IdentityName;
    const string Database = EmbeddedAccount.DatabaseName;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("redoubt");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Null deletes the file and a text replaces its content. The third case is well-formed JSON
    /// for an account that PlayOnce did not make, so it parses and fails later, when the account is
    /// opened: hence "does not open" and not "is damaged".
    /// </summary>
    [Theory]
    [InlineData(Identity, "", "is damaged")]
    [InlineData(Identity, """{"userId":"ab""", "is damaged")]
    [InlineData(Identity, """{"userId":"0123456789abcdef0123456789ab","secret":"guessed"}""", "does not open")]
    [InlineData(Identity, null, "is missing")]
    [InlineData(Database, "", "is damaged")]
    [InlineData(Database, "SQLite format 3 and then nothing", "is damaged")]
    [InlineData(Database, null, "is missing")]
    public void A_damaged_or_lone_account_file_is_named_and_kept_and_cancel_quits(
        string file,
        string? text,
        string says
    )
    {
        PlayOnce();
        Damage(file, text);
        // Taken after the damage, so that the comparison at the end proves that even the spoiled
        // file is kept byte for byte.
        var damaged = Files();

        using (var started = Start())
        {
            var game = started.Game;
            Await(game, () => game.Shows(says));
            Assert.True(game.Shows($"The file {file} "));
            // The game runs on with the question unanswered, and no screen may open behind it.
            game.RunFor(6);
            Assert.Null(UIManager.instance.activeScreen);

            game.Tap("btn_cancel");
            Await(game, () => game.Run.QuitRequested);
        }

        // Compared after both game and backend are disposed, so writes made while closing count
        // too.
        Assert.Equal(damaged, Files());
    }

    [Fact]
    public void Starting_anew_moves_the_old_files_aside_and_makes_a_new_account()
    {
        var oldUser = PlayOnce();
        // The database goes and the identity stays, which leaves an identity that no database
        // knows.
        Damage(Database, null);
        var damaged = Files();

        using (var started = Start())
        {
            var game = started.Game;
            Await(game, () => game.Shows("is missing"));
            game.Tap("btn_ok");
            Await(game, () => BackendFunctionsClient.uid is not null);
            Assert.NotEqual(oldUser, BackendFunctionsClient.uid);
            game.Run.NotifyQuit();
        }

        var after = Files();
        // The name between the identity's own and ".old" is left open here. The dot after Identity
        // keeps the new identity file itself from matching, so exactly one file may remain.
        var movedAside = Assert.Single(after.Keys, name => name.StartsWith(Identity + ".") && name.EndsWith(".old"));
        Assert.Equal(damaged[Identity], after[movedAside]);
        // The identity's name is in use again, with new content: the old one was moved, not copied
        // and kept.
        Assert.NotEqual(damaged[Identity], after[Identity]);
        Assert.Contains(Database, after.Keys);
    }

    [Fact]
    public void A_new_player_starts_straight_in()
    {
        using var started = Start();
        var game = started.Game;
        Await(game, () => BackendFunctionsClient.uid is not null);
        Assert.Empty(game.All<PopupConfirm>());
        game.Run.NotifyQuit();
    }

    /// <summary>The game on its embedded backend, wired as the program that a player starts wires it.</summary>
    Started Start()
    {
        // The backend must exist before the options, because the account check is given the same
        // instance that the game is started with.
        var started = new Started(
            new HeadlessRun(dataFolder: folder.FullName),
            Launcher.EmbeddedBackend(folder.FullName, developer: false)
        );
        var options = Launcher.WithAccountCheck(HeadlessGame.QuickOptions, new(folder.FullName), started.Backend);
        GameBoot.Start(started.Game.Run, started.Backend, options);
        return started;
    }

    sealed record Started(HeadlessRun Game, EmbeddedTransport Backend) : IDisposable
    {
        public void Dispose()
        {
            // The game goes first, since it may still use the backend while it closes.
            Game.Dispose();
            Backend.Dispose();
        }
    }

    /// <summary>A player's first start: the account is made and both files are written.</summary>
    string PlayOnce()
    {
        // Uses a backend called directly and no account check, so RunUntil needs no pacing as
        // Await does. Leaving the method disposes the game and then the server, so the files can
        // be damaged afterwards.
        using var server = new GameBackend(
            new() { Database = Path.Combine(folder.FullName, Database), Config = new(Content.PathOf("Configs")) }
        );
        using var game = new HeadlessRun(dataFolder: folder.FullName);
        GameBoot.Start(game.Run, new DirectTransport(server), HeadlessGame.QuickOptions);
        game.RunUntil(() => BackendFunctionsClient.uid is not null);
        game.Run.NotifyQuit();
        return BackendFunctionsClient.uid!;
    }

    /// <summary>The embedded backend answers on a thread of its own, so the frames are paced to let it.</summary>
    static void Await(HeadlessRun game, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Command.Patience;
        while (!condition())
        {
            // Checked before each frame, so a condition that never comes true fails the test after
            // Command.Patience instead of hanging it.
            Assert.True(DateTime.UtcNow < deadline, "The game did not get there.");
            game.Step();
            Thread.Sleep(2);
        }
    }

    void Damage(string file, string? text)
    {
        var path = Path.Combine(folder.FullName, file);
        if (text is null)
            File.Delete(path);
        else
            File.WriteAllText(path, text);
    }

    /// <summary>Every file of the folder but the logs, by name.</summary>
    Dictionary<string, string> Files() =>
        folder
            .GetFiles()
            .Where(file => file.Extension is not ".log")
            .ToDictionary(file => file.Name, file => Convert.ToHexString(File.ReadAllBytes(file.FullName)));
}
