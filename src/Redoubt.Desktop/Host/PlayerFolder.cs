using Redoubt.Engine.Storage;
using Redoubt.Game.Link;
using Redoubt.Game.Services;
using Redoubt.Game.Services.Store;
using Redoubt.Game.Shell;

namespace Redoubt.Desktop.Host;

static class PlayerFolder
{
    public const string LockName = "redoubt.lock";

    /// <summary>About what a start writes: the save, the kept results, the tables and the database's next pages.</summary>
    const int ProbeBytes = 256 * 1024;

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Redoubt"
        );

    /// <summary>
    /// Makes the folder and proves that it takes files, with room for what a start writes, so that no progress is lost
    /// later in silence. An empty file once passed for proof on a full disk.
    /// </summary>
    public static string Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            using var probe = new FileStream(
                Path.Combine(folder, Path.GetRandomFileName()),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                ProbeBytes,
                FileOptions.DeleteOnClose
            );
            probe.Write(new byte[ProbeBytes]);
            probe.Flush(flushToDisk: true);
            return folder;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                IsFull(path)
                    ? $"The data folder {path} is full, so Redoubt could keep nothing there. Free some space, or choose another folder with --data."
                    : $"The data folder {path} cannot be written to. Choose another with --data."
            );
        }
    }

    static bool IsFull(string path)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(path)).AvailableFreeSpace < ProbeBytes;
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Held while the game runs, so that a second copy on the same folder stops before it reads or writes anything.
    /// Once held, the half-written files that a crash left are cleared away, the account folders of shared servers too.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        FileStream claim;
        try
        {
            claim = new FileStream(
                Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Another copy of Redoubt is using the data folder {folder}. Close it, or choose another folder with --data."
            );
        }

        ClearLeftovers(folder);
        return claim;
    }

    /// <summary>What the game writes whole, through a temporary file, in the data folder and in each server's.</summary>
    static readonly string[] WrittenWhole =
    [
        GameDataManager.FileName,
        KeptRequests.FileName,
        BackendAuth.FileName,
        StoreFront.FileName,
        RemoteValues.FileName,
        Preferences.FileName,
    ];

    static void ClearLeftovers(string folder)
    {
        DataFolder.ClearLeftovers(folder, WrittenWhole);
        var servers = Path.Combine(folder, GameBoot.ServersFolder);
        foreach (var server in Directory.Exists(servers) ? Directory.EnumerateDirectories(servers) : [])
            DataFolder.ClearLeftovers(server, WrittenWhole);
    }
}
