/*
 * Fails when a made-up player name from the game config, ignoring case, equals a hero name in the
 * localization table.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Tests.Features.Arena;

public sealed class MadeUpNameTests
{
    /// <summary>A made-up player named after a hero shows that name beside another hero's face.</summary>
    [Fact]
    public void No_made_up_player_is_named_after_a_hero()
    {
        // Cuts at the first comma only, so a name that itself holds a comma stays whole.
        var heroNames = File.ReadLines(Content.PathOf("Localization/squad.csv"))
            .Where(line => line.StartsWith("HeroName_", StringComparison.Ordinal))
            .Select(line => line[(line.IndexOf(',') + 1)..].Trim('"'))
            .ToList();
        var madeUp = JObject.Parse(File.ReadAllText(Content.PathOf("Configs/game.json")))[
            "fakeNames"
        ]!.Values<string>();

        // Without this, an empty hero list would let the next check pass.
        Assert.NotEmpty(heroNames);
        Assert.Empty(madeUp.Intersect(heroNames, StringComparer.OrdinalIgnoreCase));
    }
}
