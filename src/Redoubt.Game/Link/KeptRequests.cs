using Newtonsoft.Json;

namespace Redoubt.Game.Link;

/// <summary>
/// Requests that must reach the backend however long the line is down, kept in the data folder until the backend has
/// answered them. Each goes again with its own "requestId", so the backend acts on it once.
/// </summary>
public static class KeptRequests
{
    public const string FileName = "kept_requests.json";

    static string FilePath => GameBoot.AccountPath(FileName);

    /// <summary>The requests of that account, oldest first.</summary>
    public static IReadOnlyList<KeptRequest> Of(string? userId) =>
        userId is null ? [] : [.. Read().Where(kept => kept.userId == userId)];

    /// <summary>Written before the request first goes out, so that closing the game meanwhile loses nothing.</summary>
    public static void Keep(KeptRequest request) => Write([.. Read(), request]);

    public static void Forget(KeptRequest request) => Write([.. Read().Where(kept => kept != request)]);

    static List<KeptRequest> Read()
    {
        try
        {
            return File.Exists(FilePath) ? GameJson.Read<List<KeptRequest>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (JsonException)
        {
            Log.Warning($"[KeptRequests] {FileName} is damaged; it is set aside.");
            File.Move(FilePath, FilePath + ".old", overwrite: true);
            return [];
        }
    }

    static void Write(List<KeptRequest> requests)
    {
        if (requests.Count > 0)
            DataFolder.WriteWhole(FilePath, GameJson.Write(requests));
        else
            File.Delete(FilePath);
    }
}

/// <param name="body">The payload as it was first sent, its "requestId" included.</param>
public sealed record KeptRequest(string userId, string name, string body);
