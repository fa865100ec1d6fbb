/*
 * Starts the real program in situations where it has to give up, and checks its exit code, its
 * error text and what it did to the data folder. Command.Game runs it as a child process, mostly
 * without a display, so it ends by itself and Finish can collect the result. Every test has its
 * own temporary folder, which is deleted afterwards.
 */
namespace Redoubt.Desktop.Tests.Host;

public sealed class StartFailureTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("redoubt");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Null gives the child no display at all, while ":4711" names one where no X server is
    /// expected. Both must lead to the same single line.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void Without_a_display_it_says_so_in_one_line(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        using var game = Command.Game(display, "--data", folder);

        var (exitCode, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.StartsWith("There is no display", Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>The folder given with --data may hold the player's own files, temporary ones among them.</summary>
    [Fact]
    public void A_start_clears_what_failed_writes_left_half_done_and_keeps_the_rest()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        var account = Directory.CreateDirectory(Path.Combine(folder.FullName, "servers", "0123456789abcdef"));
        // The names are those of files the game writes, with ".tmp" added, both at the top and in
        // a server's own folder.
        string[] leftovers =
        [
            "data.txt.tmp",
            "preferences.json.tmp",
            "servers/0123456789abcdef/kept_requests.json.tmp",
            "servers/0123456789abcdef/identity.json.tmp",
        ];
        // Near misses: "data.tmp" lacks the ".txt" of "data.txt.tmp", and "notes.txt.tmp" lies in
        // the right folder under a name that is not the game's. Clearing by the ending ".tmp"
        // alone would fail here.
        string[] others = ["my-draft.tmp", "data.tmp", "servers/0123456789abcdef/notes.txt.tmp"];
        foreach (var file in leftovers.Concat(others))
            File.WriteAllText(Path.Combine(folder.FullName, file), "");
        // The finished file beside the leftovers must keep its content.
        File.WriteAllText(Path.Combine(account.FullName, "data.txt"), "saved");

        // The window cannot open, and by then the folder is the game's own.
        using var game = Command.Game(null, "--data", folder);
        Assert.Equal(1, game.Finish().ExitCode);

        Assert.All(leftovers, leftover => Assert.False(File.Exists(Path.Combine(folder.FullName, leftover))));
        Assert.All(others, other => Assert.True(File.Exists(Path.Combine(folder.FullName, other)), other));
        Assert.Equal("saved", File.ReadAllText(Path.Combine(account.FullName, "data.txt")));
    }

    /// <summary>
    /// The bar separates arguments, so "--data|FILE/saves" becomes two. FILE is replaced by the
    /// path of an ordinary file, and no folder can be made below a file.
    /// </summary>
    [Theory]
    [InlineData("--data|FILE/saves", "cannot be written to")]
    [InlineData("--server|ftp://example.org", "needs an http or https address")]
    [InlineData("--server|http://localhost|--developer", "only with the embedded backend")]
    public void What_cannot_work_is_refused_with_its_reason(string arguments, string reason)
    {
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        using var game = Command.Game(null, arguments.Replace("FILE", file).Split('|'));

        var (exitCode, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, errors);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_stops_before_it_touches_anything()
    {
        // FileShare.None holds the lock as a running copy would, for as long as this stream is
        // open.
        using var first = new FileStream(
            Path.Combine(folder.FullName, "redoubt.lock"),
            FileMode.Create,
            FileAccess.ReadWrite,
            FileShare.None
        );
        using var second = Command.Game(null, "--data", folder);

        var (exitCode, errors) = second.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains("Another copy of Redoubt is using the data folder", errors);
        // The lock file was there before, so finding it alone proves that the second copy created
        // nothing.
        Assert.Equal(["redoubt.lock"], folder.GetFiles().Select(file => file.Name));
    }
}
