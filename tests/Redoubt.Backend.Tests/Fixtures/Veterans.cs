/*
 * Prepares a player who is past the early game and shortens checks that many tests share.
 * NewVeteran edits the stored profile of a new player directly instead of playing up to that
 * point. UseUp tests a limit from both sides, with the last call that must pass and the first that
 * must not.
 */
namespace Redoubt.Backend.Tests.Fixtures;

/// <summary>Players who are past the opening chapters.</summary>
public static class Veterans
{
    /// <summary>Every feature is open by this chapter.</summary>
    public const int Chapter = 6;

    public static TestPlayer NewVeteran(this TestBackend backend, long gems = 10_000)
    {
        var player = backend.NewPlayer();
        // Amounts are assigned, not added, so tests can work out exact balances from them whatever
        // a new account starts with.
        player.Edit(call =>
        {
            call.Profile.campaign.bestChapter = Chapter;
            call.Profile.GrantHero("H_Patchwork", "test");
            call.Profile.GrantHero("H_Firebrand", "test");
            call.Profile.resources["Gem"] = gems;
            call.Profile.resources["Gold"] = 100_000;
            call.Profile.resources["HeroExp"] = 100_000;
            call.Profile.resources["Energy"] = 500;
        });
        return player;
    }

    public static long Holds(this TestPlayer player, string resource) => player.Profile.resources.Get(resource);

    public static int Counted(this TestPlayer player, QuestTaskType action) =>
        player.Profile.progression!.GetMissionCount(action);

    /// <summary>Calls a function that must agree so many times and then refuse.</summary>
    public static void UseUp(this TestPlayer player, int times, string function, object? payload = null)
    {
        // With times at 0 the loop is skipped and the first call must already be refused, which
        // tests use for days without an offer.
        for (var use = 0; use < times; use++)
            player.Succeed(function, payload);
        player.BeRefused(function, payload);
    }
}
