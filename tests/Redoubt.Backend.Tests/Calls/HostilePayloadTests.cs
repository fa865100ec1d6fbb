/*
 * Fuzzes each function the backend lists with a payload that grows from nothing, guided by the
 * refusals it gets back. One veteran sends the calls while a second, whose id and gem count are
 * known, must stay unchanged and unseen. After each call the stored profile is compared with the
 * one before it, so a refusal that still wrote something is caught on the spot.
 */
using System.Text.RegularExpressions;
using Redoubt.Backend.Tests.Arena;

namespace Redoubt.Backend.Tests.Calls;

public sealed partial class HostilePayloadTests
{
    const int CallsPerFunction = 150;
    /// <summary>
    /// An amount that is easy to find in a reply, yet below the million at which Stored calls a
    /// wallet wild.
    /// </summary>
    const long StrangersGems = 654_321;

    static readonly JArray Values = JArray.Parse(
        """
        [ null, true, false, 0, 1, 2, 5, 99, -1, 2147483647, 9223372036854775807, 1e400, 99999999999999999999, 0.5,
          "", "1", "Gem", "Energy", "ads", "dailyQuest", "GoldCrate", "gem1", "../users", "a\u0000b", "\ud800", "'; --",
          [], [null], [1, 1], [-1], {}, "null", "[", "{}", "[{}]", "[null]", "{\"0\": 1, \"1\": 1}", "{\"9\": -1}",
          "{\"zUnlocked\": null, \"battleStats\": {\"teamsStats\": null}}", "{\"killedZombies\": -5, \"zUnlocked\": [null]}" ]
        """
    );

    public static TheoryData<string> Functions => [.. GameBackend.FunctionNames];

    /// <summary>
    /// Each refusal names the key it stumbled on, so the payload is changed there until it gets further. Another
    /// player's id is among the values: nothing may change that player, and nothing of their wallet may show.
    /// </summary>
    [Theory, MemberData(nameof(Functions))]
    public void No_payload_breaks_a_function_or_changes_anything_while_being_refused(string function)
    {
        using var test = new TestBackend();
        var player = test.NewVeteran();
        var stranger = test.NewVeteran();
        stranger.Edit(call => call.Profile.resources.Set(ResourcesData.Gem, StrangersGems));
        var values = new JArray(Values) { stranger.Id };
        player.OpenHub();
        stranger.OpenHub();
        // A fixed seed, so a failing run can be repeated with the same choices.
        var random = new Random(1);
        var payload = new JObject();
        var before = Stored(player);
        var strangerBefore = Stored(stranger);

        for (var call = 0; call < CallsPerFunction; call++)
        {
            var reply = player.Call(function, payload);

            var after = Stored(player);
            // A success may change the profile, a refusal may not. The payload is in the message
            // because it is the one that was just sent.
            Assert.True((bool)reply["success"]! || before == after, $"A refusal changed the profile: {payload}");
            Assert.DoesNotContain($"{StrangersGems}", reply.ToString());
            before = after;

            var keys = payload.Properties().Select(member => member.Name).ToArray();
            // A refusal that starts with "heroId" in quotes makes heroId the only candidate, and
            // it is added if the payload lacks it. Otherwise one of the keys already present is
            // changed.
            if (NamedKey().Match((string?)reply["error"] ?? "") is { Success: true } named)
                keys = [named.Groups[1].Value];
            // With an empty payload and no key named there is nothing left to vary, as with a
            // function that takes no arguments.
            if (keys is [])
                break;
            payload[keys[random.Next(keys.Length)]] = values[random.Next(values.Count)];
        }

        Assert.Equal(strangerBefore, Stored(stranger));

        string Stored(TestPlayer owner)
        {
            var profile = owner.Profile;
            Assert.True(
                profile.resources.Values.All(amount => amount is >= 0 and < 1_000_000),
                $"A wild wallet: {payload}"
            );
            // Levelled so that two states differing only in rev count as equal.
            profile.rev = 0;
            using var scope = test.Scope(profile);
            return GameJson.Write(profile);
        }
    }

    [GeneratedRegex("^\"(\\w+)\"")]
    private static partial Regex NamedKey();
}
