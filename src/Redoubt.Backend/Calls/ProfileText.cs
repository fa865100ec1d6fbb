using System.Collections.Frozen;
using System.Runtime.InteropServices;
using System.Text.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Calls;

/// <summary>A profile is stored in the form in which it travels, so a reply is cut from the stored text.</summary>
static class ProfileText
{
    static readonly FrozenDictionary<Members, string> Names = Enum.GetValues<Members>()
        .Where(member => BitOperations.IsPow2((int)member))
        .ToFrozenDictionary(
            member => member,
            member =>
                member == Members.Wallet
                    ? nameof(GameData.resources)
                    : JsonNamingPolicy.CamelCase.ConvertName(member.ToString())
        );

    public static GameData Read(string text) => GameJson.ReadReply<GameData>(text)!;

    public static string Write(GameData profile) => GameJson.WriteReply(profile);

    /// <summary>The "gameData" of a reply: what it names, and what differs from before the call.</summary>
    public static Dictionary<string, object> Cut(string? before, string after, long rev, Reply reply)
    {
        using var old = JsonDocument.Parse(before ?? "{}");
        using var now = JsonDocument.Parse(after);
        var gameData = new Dictionary<string, object>();
        foreach (var (member, name) in Names)
        {
            if (reply.StandIns.TryGetValue(member, out var record))
                gameData[name] = record;
            else if (now.RootElement.TryGetProperty(name, out var value))
            {
                if (reply.Members.HasFlag(member) || !Holds(old.RootElement, name, value))
                    gameData[name] = new JRaw(value.GetRawText());
            }
        }

        if (gameData.ContainsKey(nameof(GameData.resources)))
            gameData[nameof(GameData.rev)] = rev;
        return gameData;
    }

    static bool Holds(JsonElement profile, string name, JsonElement value) =>
        profile.TryGetProperty(name, out var held)
        && JsonMarshal.GetRawUtf8Value(held).SequenceEqual(JsonMarshal.GetRawUtf8Value(value));
}
