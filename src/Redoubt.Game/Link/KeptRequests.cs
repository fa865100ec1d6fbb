using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Link;

/// <summary>
/// Requests that must reach the backend however long the line is down, kept in the data folder until the backend has
/// answered them. Each goes again with its own "requestId", so the backend acts on it once. The file is read once a
/// run; from then on the run's own list is the truth, and the file follows it as far as the disk lets it.
/// </summary>
public static class KeptRequests
{
    public const string FileName = "kept_requests.json";
    const string SetAsideSuffix = ".old";

    /// <summary>Copies of the file set aside that stay, the newest as its ".old", older ones numbered from ".old.1".</summary>
    public const int SetAsideCopies = 5;

    /// <summary>A request could not be written to the data folder, so it is kept only while the game runs.</summary>
    public static event Action? OnNotKept
    {
        add => State.NotKept += value;
        remove => State.NotKept -= value;
    }

    /// <summary>Something in the file could not be read or sent, so it was set aside, and a result may be lost with it.</summary>
    public static event Action? OnSetAside
    {
        add => State.SetAside += value;
        remove => State.SetAside -= value;
    }

    static string FilePath => GameBoot.AccountPath(FileName);
    static Store State => Run.State<Store>();
    static List<KeptRequest> Entries => State.Entries ??= Read();

    /// <summary>The requests that the device sends as that account, oldest first: its own, and any kept before it had one.</summary>
    public static IReadOnlyList<KeptRequest> Of(string? userId) =>
        [.. Entries.Where(kept => kept.userId is null || kept.userId == userId)];

    /// <summary>What was kept before the device had an account is sent for the first that it signs in as.</summary>
    public static void Adopt(string userId)
    {
        var unowned = Entries.Where(kept => kept.userId is null).ToList();
        foreach (var kept in unowned)
            kept.userId = userId;
        if (unowned.Count > 0)
            TryWrite();
    }

    /// <summary>The data folder refused the last write, so some of this run's requests are not in the file.</summary>
    public static bool IsOnlyInMemory => State.IsFileBehind;

    /// <summary>
    /// Written before the request first goes out, so that closing the game meanwhile loses nothing. Where the disk
    /// refuses it, it is still kept for this run: a throw here once left the battle waiting for a result never sent.
    /// </summary>
    public static void Keep(KeptRequest request)
    {
        Entries.Add(request);
        if (!TryWrite())
            State.NotKept?.Invoke();
    }

    public static void Forget(KeptRequest request)
    {
        if (Entries.Remove(request))
            TryWrite();
    }

    static bool TryWrite()
    {
        try
        {
            if (Entries.Count > 0)
                DataFolder.WriteWhole(FilePath, GameJson.Write(Entries));
            else
                File.Delete(FilePath);
            State.IsFileBehind = false;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(
                $"[KeptRequests] {FileName} cannot be written; this run keeps its requests itself: {failure.Message}"
            );
            State.IsFileBehind = true;
            return false;
        }
    }

    /// <summary>
    /// Entry by entry: one bad entry once set the whole file aside with every result in it, and a null one kept every
    /// play waiting on a request that could never go. The file as it was then stays beside it as its ".old".
    /// </summary>
    static List<KeptRequest> Read()
    {
        string text;
        try
        {
            if (!File.Exists(FilePath))
                return [];
            text = File.ReadAllText(FilePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[KeptRequests] {FileName} cannot be read: {failure.Message}");
            return [];
        }

        var (entries, setAside, isResultLost) = Parse(text);
        if (setAside == 0)
            return entries;

        Log.Warning($"[KeptRequests] {setAside} part(s) of {FileName} cannot be sent; the file is copied to its .old.");
        CopyAside();
        State.Entries = entries;
        TryWrite();
        if (isResultLost)
            State.SetAside?.Invoke();
        return entries;
    }

    /// <summary>Takes out those that are still kept, leaving the file as it was beside it as its ".old".</summary>
    /// <param name="tell">A result may be lost with them, so the player is told.</param>
    public static void SetAside(IReadOnlyCollection<KeptRequest> requests, string why, bool tell)
    {
        // Set aside again, one would be told of twice, and its copy pushed out by one without it.
        var kept = Entries.Where(requests.Contains).ToList();
        if (kept.Count == 0)
            return;
        Log.Warning($"[KeptRequests] {kept.Count} request(s) set aside, the file copied to its .old: {why}.");
        CopyAside();
        Entries.RemoveAll(kept.Contains);
        TryWrite();
        if (tell)
            State.SetAside?.Invoke();
    }

    /// <summary>Those of other accounts: this device will never sign in as them again, and they would stay for ever.</summary>
    public static void SetAsideOthers(string userId) =>
        SetAside(
            [.. Entries.Where(kept => kept.userId is not null && kept.userId != userId)],
            "kept for an account that this device no longer signs in as",
            tell: false
        );

    /// <summary>
    /// The copies before it move one place older and the oldest goes: one copy in place of the one before lost the
    /// first result set aside at the second.
    /// </summary>
    static void CopyAside()
    {
        try
        {
            if (!File.Exists(FilePath))
                return;
            for (var age = SetAsideCopies - 1; age > 0; age--)
                if (File.Exists(SetAsidePath(age - 1)))
                    File.Move(SetAsidePath(age - 1), SetAsidePath(age), overwrite: true);
            File.Copy(FilePath, SetAsidePath(0), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[KeptRequests] {FileName} cannot be set aside: {failure.Message}");
        }
    }

    /// <param name="age">0 for the newest copy.</param>
    public static string SetAsidePath(int age) =>
        FilePath + SetAsideSuffix + (age == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $".{age}"));

    /// <returns>The entries that can be sent, how many parts were set aside, and whether any of those was more than a null.</returns>
    static (List<KeptRequest>, int, bool) Parse(string text)
    {
        var (entries, setAside, isResultLost) = (new List<KeptRequest>(), 0, false);
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            if (!reader.Read())
                return (entries, 0, false);
            if (reader.TokenType != JsonToken.StartArray)
                return (entries, 1, true);

            for (var index = 0; reader.Read() && reader.TokenType != JsonToken.EndArray; index++)
            {
                var entry = JToken.ReadFrom(reader);
                if (Sendable(entry) is { } kept)
                {
                    entries.Add(kept);
                    continue;
                }
                Log.Warning($"[KeptRequests] Entry {index} of {FileName} cannot be sent; it is set aside.");
                setAside++;
                isResultLost |= entry.Type != JTokenType.Null;
            }
            return (entries, setAside, isResultLost);
        }
        catch (JsonReaderException)
        {
            // Cut short or garbled from here on: what came before it still goes.
            return (entries, setAside + 1, true);
        }
    }

    /// <summary>
    /// Null unless it names its function and carries a payload that the backend can read. An entry without an account
    /// was kept before the device had one.
    /// </summary>
    static KeptRequest? Sendable(JToken entry)
    {
        if (
            entry is not JObject fields
            || fields[nameof(KeptRequest.userId)]
                is not (null or JValue { Type: JTokenType.Null } or JValue { Value: string { Length: > 0 } })
            || fields[nameof(KeptRequest.name)] is not JValue { Value: string name }
            || fields[nameof(KeptRequest.body)] is not JValue { Value: string body }
            || name.Length == 0
        )
            return null;
        try
        {
            GameJson.ParseObject(body);
            return new((string?)fields[nameof(KeptRequest.userId)], name, body);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    sealed class Store
    {
        public List<KeptRequest>? Entries;
        public Action? NotKept;
        public Action? SetAside;
        public bool IsFileBehind;
    }
}

/// <param name="userId">Null until the device has an account: a first battle may be won before the line lets it make one.</param>
/// <param name="body">The payload as it was first sent, its "requestId" included.</param>
public sealed class KeptRequest(string? userId, string name, string body)
{
    public string? userId = userId;
    public readonly string name = name;
    public readonly string body = body;
}
