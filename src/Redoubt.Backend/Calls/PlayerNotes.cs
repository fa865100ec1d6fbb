using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Calls;

/// <summary>What the backend remembers of a player beside the profile: one record of each type, read when asked for.</summary>
sealed class PlayerNotes(string stored)
{
    readonly Lazy<JObject> all = new(() => GameJson.ParseObject(stored), isThreadSafe: false);
    readonly Dictionary<string, object> opened = [];

    public T Get<T>()
        where T : class, new()
    {
        var name = typeof(T).Name;
        if (!opened.TryGetValue(name, out var record))
            opened[name] = record = all.Value[name]?.As<T>() ?? new();
        return (T)record;
    }

    public string Write()
    {
        foreach (var (name, record) in opened)
            all.Value[name] = GameJson.ToReplyToken(record);
        return opened.Count == 0 ? stored : GameJson.Write(all.Value);
    }
}
