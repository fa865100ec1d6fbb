namespace Redoubt.Desktop.Host;

static class PlayerFolder
{
    public const string LockName = "redoubt.lock";

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Redoubt"
        );

    /// <summary>Makes the folder and proves that it takes files, so that no progress is lost later in silence.</summary>
    public static string Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written to. Choose another with --data.");
        }
    }

    /// <summary>Held while the game runs, so that a second copy on the same folder stops before it reads or writes anything.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            return new FileStream(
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
    }
}
