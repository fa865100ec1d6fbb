using Redoubt.Game.Features.Shop.Commands;

namespace Redoubt.Game.Tests.Link;

public sealed class FaultyLineTests
{
    const int Commands = 4000;
    const int CommandsBetweenPauses = 20;

    /// <summary>Of the commands' requests: a third of these lose their reply, a third arrive twice, a third answer late.</summary>
    const double FaultShare = 0.2;

    /// <summary>
    /// Two devices make the same purchases and upgrades, one over a faithful line and one over a faulty one. At the end
    /// the faulty one shows what its server holds, and that server holds what the faithful one's does: nothing was paid
    /// or granted twice, and nothing that was answered was lost.
    /// </summary>
    [Fact]
    public void Over_a_line_that_drops_repeats_and_delays_replies_the_game_ends_equal_to_a_faithful_twin()
    {
        using var faulty = Rich();
        using var faithful = Rich();
        var random = new Random(5);
        faulty.ExpectError("không nhận được response");
        var faults = 0;
        bool Some(BackendRequest request) =>
            request.Service == BackendService.Function && random.NextDouble() < FaultShare / 3 && ++faults > 0;
        faulty.Backend.Drop = Some;
        faulty.Backend.Repeat = Some;
        faulty.Backend.HoldReplies(Some);

        for (var i = 0; i < Commands; i++)
        {
            Command(faulty, i);
            Command(faithful, i);
            if (i % CommandsBetweenPauses != CommandsBetweenPauses - 1)
                continue;

            // The late replies come in out of order, and then the player waits for whatever is still out.
            faulty.Backend.ReleaseReplies(newestFirst: i % 2 == 0);
            faulty.Settle();
            faithful.Settle();
            faulty.Backend.HoldReplies(Some);
        }
        faulty.Backend.ReleaseReplies();
        faulty.Settle();

        var sent = faithful.Backend.Sent.Count(request => request.Service == BackendService.Function);
        Assert.True(sent >= 2000, $"Only {sent} commands were sent.");
        Assert.True(faults > sent / 6, $"Only {faults} faults among {sent} commands.");
        Assert.Equal(Kept(faulty.Backend.Profile), Kept(faulty.Profile));
        Assert.Equal(Kept(faithful.Backend.Profile), Kept(faulty.Backend.Profile));
    }

    static HeadlessGame Rich() =>
        HeadlessGame.PlayedIn(profile =>
            profile.resources.SetAll(new Dictionary<string, long> { ["Gem"] = 400_000, ["Gold"] = 3_000_000 })
        );

    /// <summary>Each pays, and most grant something; none rolls dice, so both servers must agree to the coin.</summary>
    static void Command(HeadlessGame game, int turn)
    {
        var profile = game.Profile;
        _ = (turn % 4) switch
        {
            0 => profile.RequestUpgradeSquadSlot(turn / 4 % SquadSlotData.MAX_SQUAD_COUNT),
            1 => profile.RequestBuyGoldPack(turn / 4 % 3),
            2 => profile.RequestBuyResources(turn / 4 % 2 == 0 ? ResourcesData.HeroExp : ResourcesData.Cog),
            _ => profile.RequestChangePlayerName($"Watch {turn}"),
        };
        game.Step(3);
    }

    /// <summary>What a purchase or an upgrade changes, leaving out energy, which refills by the minute.</summary>
    static string Kept(GameData profile) =>
        string.Join(
            ", ",
            profile
                .resources.Where(pair => pair.Key != ResourcesData.Energy)
                .OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .Select(pair => $"{pair.Key} {pair.Value}")
                .Concat(profile.squadSlots.Select(slot => $"slot {slot.index} at {slot.level}"))
                .Append(profile.player.name)
        );
}
