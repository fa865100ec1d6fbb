/*
 * Alters the calling player's account on request, in development only. The text of "func" picks
 * one action, and an unknown name is refused. Erasing and deleting only set a flag on the call, so
 * the account is still whole when this switch returns.
 */
using System.Globalization;

namespace Redoubt.Backend.Cheat;

static class CheatFunctions
{
    /// <summary>
    /// Caps one call at 10,000 hours of clock or 10,000 * 10,000 = 100,000,000 of a currency.
    /// </summary>
    const int MaxArgument = 10_000;
    const long CurrencyPortion = 10_000;
    const long ItemPortion = 50;

    [Function("cheatUser")]
    static Reply Cheat(Call call)
    {
        call.Require(call.IsDevelopment, "Cheats are for development only.");
        var profile = call.Profile;
        switch (call.Text("func"))
        {
            case "addResources":
                return call.Done().WithRewards(profile.AddRewards(Portions(Argument(call))));
            case "cheatTime":
                // This player's clock alone moves; the next call catches up with it.
                profile.timeOffset += TimeSpan.FromHours(Argument(call)).TotalSeconds;
                return call.Done();
            case "unlockFeatures":
                profile.lockedFeatures.Clear();
                return call.Done();
            case "clearUserData":
                call.ErasesProfile = true;
                return call.Done();
            case "deleteUser":
                call.DeletesUser = true;
                return call.Done();
            default:
                return call.Refused();
        }
    }

    /// <summary>
    /// The lower limit of 1 keeps cheatTime from turning the player's clock back.
    /// </summary>
    static int Argument(Call call)
    {
        var isNumber = int.TryParse(call.Text("params"), CultureInfo.InvariantCulture, out var number);
        call.Require(isNumber && number is >= 1 and <= MaxArgument, "\"params\" is not a usable number.");
        return number;
    }

    /// <summary>
    /// Gives every resource but Exp an amount: a count of 3 yields 30,000 each of Gem, Gold and
    /// HeroExp and 150 of each other resource. The portions are long, so the product is computed as
    /// long too.
    /// </summary>
    static Dictionary<string, long> Portions(int count) =>
        ResourcesData
            .Ids.Except([ResourcesData.Exp])
            .ToDictionary(
                id => id,
                id =>
                    count
                    * (
                        id is ResourcesData.Gem or ResourcesData.Gold or ResourcesData.HeroExp
                            ? CurrencyPortion
                            : ItemPortion
                    )
            );
}
