using System.Text.RegularExpressions;
using Redoubt.Backend.Tests.Arena;

namespace Redoubt.Backend.Tests.Calls;

public sealed partial class HostilePayloadTests
{
    const int CallsPerFunction = 150;

    static readonly JArray Values = JArray.Parse(
        """
        [ null, true, false, 0, 1, 2, 5, 99, -1, 2147483647, 9223372036854775807, 1e400, 99999999999999999999, 0.5,
          "", "1", "Gem", "Energy", "ads", "dailyQuest", "GoldCrate", "gem1", "../users", "a\u0000b", "\ud800", "'; --",
          [], [null], [1, 1], [-1], {}, "null", "[", "{}", "[{}]", "[null]", "{\"0\": 1, \"1\": 1}", "{\"9\": -1}",
          "{\"zUnlocked\": null, \"battleStats\": {\"teamsStats\": null}}", "{\"killedZombies\": -5, \"zUnlocked\": [null]}" ]
        """
    );

    public static TheoryData<string> Functions => [.. GameBackend.FunctionNames];

    /// <summary>Each refusal names the key it stumbled on, so the payload is changed there until it gets further.</summary>
    [Theory, MemberData(nameof(Functions))]
    public void No_payload_breaks_a_function_or_changes_anything_while_being_refused(string function)
    {
        using var test = new TestBackend();
        var player = test.NewVeteran();
        player.OpenHub();
        var random = new Random(1);
        var payload = new JObject();
        var before = Stored();

        for (var call = 0; call < CallsPerFunction; call++)
        {
            var reply = player.Call(function, payload);

            var after = Stored();
            Assert.True((bool)reply["success"]! || before == after, $"A refusal changed the profile: {payload}");
            before = after;

            var keys = payload.Properties().Select(member => member.Name).ToArray();
            if (NamedKey().Match((string?)reply["error"] ?? "") is { Success: true } named)
                keys = [named.Groups[1].Value];
            if (keys is [])
                break;
            payload[keys[random.Next(keys.Length)]] = Values[random.Next(Values.Count)];
        }

        string Stored()
        {
            var profile = player.Profile;
            Assert.True(
                profile.resources.Values.All(amount => amount is >= 0 and < 1_000_000),
                $"A wild wallet: {payload}"
            );
            profile.rev = 0;
            using var scope = test.Scope(profile);
            return GameJson.Write(profile);
        }
    }

    [GeneratedRegex("^\"(\\w+)\"")]
    private static partial Regex NamedKey();
}
