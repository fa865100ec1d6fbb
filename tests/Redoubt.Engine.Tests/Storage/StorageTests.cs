/*
 * Tests what is written to and read from disk: preferences, whole-file writes and merged texts.
 * Each test works in a temporary folder of its own, made with the test object and deleted with it,
 * and the runs are disposed before the test method returns, ahead of that deletion.
 */
namespace Redoubt.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("redoubt");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Preferences_outlive_their_run_in_its_folder_and_a_damaged_file_is_a_fresh_start()
    {
        using (new Run(new() { DataFolder = folder.FullName }))
            Preferences.Set("volume", 7);

        using (new Run(new() { DataFolder = folder.FullName }))
            Assert.Equal(7, Preferences.GetInt("volume"));

        using (new Run(new()))
            Assert.False(Preferences.Has("volume"));

        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), "{ not json");
        using var damaged = new Run(new() { DataFolder = folder.FullName });
        var logged = new List<LogEntry>();
        // The damaged run already exists when this listener is added, yet the warning is caught,
        // so it comes with the first reading of a preference and not with the making of the run.
        Log.Written += logged.Add;
        Assert.Equal(3, Preferences.GetInt("volume", fallback: 3));
        Assert.Equal(LogLevel.Warning, Assert.Single(logged).Level);
    }

    [Fact]
    public void A_whole_write_that_fails_leaves_the_old_text_and_no_temporary_file_behind()
    {
        var path = Path.Combine(folder.FullName, "kept.json");
        DataFolder.WriteWhole(path, "old");

        // As on a full disk: the temporary file is made, and its text does not fit.
        var full = new IOException("No space left on device");
        var failed = Assert.Throws<IOException>(() =>
            DataFolder.WriteTemporary(
                path,
                temporary =>
                {
                    File.WriteAllText(temporary, "");
                    throw full;
                }
            )
        );

        // The caller gets the very exception that was thrown, and the temporary file created above
        // is gone again.
        Assert.Same(full, failed);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["kept.json"], folder.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void A_merged_text_fills_its_format_tells_its_listeners_and_a_missing_key_is_an_error_once()
    {
        using var run = new Run(new());
        var file = Path.Combine(folder.FullName, "extra.csv");
        // The quotes let the text hold a comma. The file has a backslash and an n, which come out
        // of Format as a real line break.
        File.WriteAllText(file, "key,en\ngreeting,\"Hold {0}, {1:N0} waves\\nleft\"\n");
        var (changes, logged) = (0, new List<LogEntry>());
        Texts.Changed += () => changes++;
        Log.Written += logged.Add;

        Texts.Merge(file);
        Texts.Get("no_such_text");
        Texts.Get("no_such_text");

        Assert.Equal("Hold fast, 1,200 waves\nleft", Texts.Format("greeting", "fast", 1200));
        Assert.Equal((1, LogLevel.Error), (changes, Assert.Single(logged).Level));
    }
}
