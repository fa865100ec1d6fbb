using Newtonsoft.Json;

namespace Redoubt.Game.Services;

/// <summary>The tables' texts as the backend last gave them, over the shipped ones. A shared server's are kept between runs.</summary>
public sealed class RemoteValues
{
    public const string FileName = "remote_config.json";

    Snapshot active = ReadCache() ?? new();

    public DateTime LastFetchTime => active.fetchTime;

    /// <summary>The embedded backend plays by the shipped texts, so a copy of its tables could only go stale.</summary>
    static string? CachePath => GameBoot.Options.Server is null ? null : GameBoot.AccountPath(FileName);

    public bool IsYoungerThan(TimeSpan age) => Time.UtcNow >= LastFetchTime && Time.UtcNow - LastFetchTime < age;

    public string? Get(string name) => active.texts.GetValueOrDefault(name) ?? ConfigManager.ReadConfigString(name);

    /// <summary>False when the answer is not a map of texts.</summary>
    public bool TryActivate(string? answer)
    {
        if (TryRead<Dictionary<string, string>>(answer) is not { } texts)
            return false;
        active = new() { texts = texts, fetchTime = Time.UtcNow };
        if (CachePath is { } path)
            DataFolder.WriteWhole(path, GameJson.Write(active));
        return true;
    }

    static Snapshot? ReadCache() => File.Exists(CachePath) ? TryRead<Snapshot>(File.ReadAllText(CachePath)) : null;

    static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return GameJson.Read<T>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class Snapshot
    {
        public DateTime fetchTime;
        public Dictionary<string, string> texts = [];
    }
}
