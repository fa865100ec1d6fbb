namespace Redoubt.Engine.Storage;

/// <summary>A log that any thread may append to. A full one becomes "name.old", in place of the one before it.</summary>
public sealed class CappedFile(string path)
{
    public const long LargestBytes = 1 << 20;

    // One for all, because two objects may stand for one file.
    static readonly Lock Writing = new();

    /// <summary>Writes one whole entry, or drops it: a log that cannot be written has nowhere to say so.</summary>
    public void Append(string entry)
    {
        try
        {
            lock (Writing)
            {
                if (new FileInfo(path) is { Exists: true, Length: >= LargestBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, entry);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
