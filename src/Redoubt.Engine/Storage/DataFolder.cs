namespace Redoubt.Engine.Storage;

/// <summary>The player's own files.</summary>
public static class DataFolder
{
    public static string Root =>
        Run.Current.Options.DataFolder ?? throw new InvalidOperationException("This run has no data folder.");

    public static string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>Writes through a temporary file and a rename, so that a crash leaves the old text or the new, whole.</summary>
    public static void WriteWhole(string path, string text)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }
}
