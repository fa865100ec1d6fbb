namespace Redoubt.Engine.Storage;

/// <summary>The player's own files.</summary>
public static class DataFolder
{
    public static string Root =>
        Run.Current.Options.DataFolder ?? throw new InvalidOperationException("This run has no data folder.");

    public static string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>What a write in progress is called until its rename; none is ever read.</summary>
    public const string TemporaryExtension = ".tmp";

    /// <summary>Writes through a temporary file and a rename, so that a crash leaves the old text or the new, whole.</summary>
    public static void WriteWhole(string path, string text) =>
        File.Move(WriteTemporary(path, temporary => File.WriteAllText(temporary, text)), path, overwrite: true);

    /// <summary>
    /// Writes the temporary file beside the path, and gives its name for the rename. A write that fails takes its
    /// temporary file with it: on a full disk each failed save once left an empty one behind.
    /// </summary>
    public static string WriteTemporary(string path, Action<string> write)
    {
        var temporary = path + TemporaryExtension;
        try
        {
            write(temporary);
            return temporary;
        }
        catch
        {
            DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary files that a crash left beside those files in a folder; only one copy of the game may run
    /// on it. Every other name stays: the folder may be one that holds the player's own files too.
    /// </summary>
    public static void ClearLeftovers(string folder, IEnumerable<string> files)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in files)
            DeleteQuietly(Path.Combine(folder, file + TemporaryExtension));
    }

    static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }
}
