/*
 * Plays a whole rehearsal and compares the temporary folders before and after it.
 */
namespace Redoubt.Desktop.Tests.Host;

public sealed class RehearsalTests
{
    [Fact]
    public async Task A_rehearsal_gets_to_the_first_battle_and_to_the_home_screen_and_leaves_no_folder_behind()
    {
        var before = RehearsalFolders();

        using (var rehearsal = Rehearsal.Begin())
            Assert.True(await rehearsal.Finished);

        Assert.Equal(before, RehearsalFolders());
    }

    /// <summary>
    /// Sorted, because the file system promises no order and the two lists are compared item by
    /// item.
    /// </summary>
    static string[] RehearsalFolders() =>
        [.. Directory.GetDirectories(Path.GetTempPath(), Rehearsal.FolderPrefix + "*").Order()];
}
