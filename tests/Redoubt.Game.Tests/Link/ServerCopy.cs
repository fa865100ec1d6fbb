using System.Numerics;
using System.Text.Json;
using Newtonsoft.Json.Linq;
using Redoubt.Backend.Calls;

namespace Redoubt.Game.Tests;

/// <summary>The part of a profile that the server decides: every member that a reply can carry.</summary>
static class ServerCopy
{
    static readonly string[] Sent =
    [
        .. Enum.GetValues<Members>()
            .Where(member => BitOperations.IsPow2((int)member) && member != Members.LoginTime)
            .Select(member =>
                member == Members.Wallet
                    ? nameof(GameData.resources)
                    : JsonNamingPolicy.CamelCase.ConvertName(member.ToString())
            ),
    ];

    extension(HeadlessGame game)
    {
        /// <summary>Once all has settled, the device holds what the server holds, its own members aside.</summary>
        public void AssertSameAsServer()
        {
            game.Settle();
            Assert.Equal(Of(game.Backend.Profile), Of(game.Profile));
        }
    }

    /// <summary>What the server decides of a profile, as text.</summary>
    public static string Of(GameData profile)
    {
        var whole = GameJson.ParseObject(GameJson.Write(profile));
        var kept = new JObject();
        foreach (var name in Sent)
        {
            if (whole[name] is { } value)
                kept[name] = name == nameof(GameData.resources) ? Wallet((JObject)value) : value;
        }

        // At the cap the next point is always a period away, so its date runs with each side's clock.
        if (profile.IsEnergyLimited())
            kept.Remove(nameof(GameData.energyRegenDate));
        // Which chapter is picked is the device's business until it is played.
        kept[nameof(GameData.campaign)]?[nameof(CampaignData.currentChapter)]?.Parent?.Remove();
        return kept.ToString();
    }

    // An absent resource holds nothing.
    static JObject Wallet(JObject wallet) =>
        new(
            wallet.Properties().Where(held => (long)held.Value != 0).OrderBy(held => held.Name, StringComparer.Ordinal)
        );
}
