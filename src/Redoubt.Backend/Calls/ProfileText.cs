using System.Collections.Frozen;
using System.Text;
using System.Text.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Calls;

/// <summary>
/// A profile is stored in the form in which it travels, so a reply is cut from the stored text: the text, and where
/// the value of each of its members stands in it.
/// </summary>
sealed class ProfileText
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

    readonly byte[] utf8;
    readonly Dictionary<string, Range> values = [];

    /// <summary>Finds the members in one pass, without building a tree.</summary>
    public ProfileText(string text)
    {
        Text = text;
        utf8 = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(utf8);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A stored profile is not a JSON object.");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            values[name] = start..(int)reader.BytesConsumed;
        }
    }

    public string Text { get; }

    public static GameData Read(string text) => GameJson.ReadReply<GameData>(text)!;

    public static string Write(GameData profile) => GameJson.WriteReply(profile);

    /// <summary>The "gameData" of a reply: what it names, and what differs from before the call.</summary>
    public Dictionary<string, object> Cut(ProfileText? before, long rev, Reply reply)
    {
        var gameData = new Dictionary<string, object>();
        foreach (var (member, name) in Names)
        {
            if (reply.StandIns.TryGetValue(member, out var record))
                gameData[name] = record;
            else if (values.TryGetValue(name, out var value))
            {
                if (reply.Members.HasFlag(member) || before?.Holds(name, Value(value)) != true)
                    gameData[name] = new JRaw(Encoding.UTF8.GetString(Value(value)));
            }
        }

        if (gameData.ContainsKey(nameof(GameData.resources)))
            gameData[nameof(GameData.rev)] = rev;
        return gameData;
    }

    /// <summary>Whether the two hold the same members with the same values, leaving aside those named.</summary>
    public bool Matches(ProfileText other, params ReadOnlySpan<string> aside)
    {
        if (values.Count != other.values.Count)
            return false;
        foreach (var (name, value) in values)
            if (!aside.Contains(name) && !other.Holds(name, Value(value)))
                return false;
        return true;
    }

    ReadOnlySpan<byte> Value(Range range) => utf8.AsSpan(range);

    bool Holds(string name, ReadOnlySpan<byte> value) =>
        values.TryGetValue(name, out var held) && Value(held).SequenceEqual(value);
}
