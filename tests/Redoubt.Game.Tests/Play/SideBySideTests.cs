/*
 * Runs three battles side by side and compares them as text, to show that runs share no state and
 * that the seed decides the fight. Besieged builds the same squad and crowd for any seed, and
 * Outcome binds a fight's run before listing its units.
 */
using Redoubt.Harness;

namespace Redoubt.Game.Tests.Play;

public sealed class SideBySideTests
{
    [Fact]
    public void Two_battles_stepped_in_turn_do_not_touch_and_a_seed_plays_the_same_battle_again()
    {
        using var first = Besieged(seed: 3);
        using var twin = Besieged(seed: 3);
        using var other = Besieged(seed: 4);
        // One frame of each in turn, not one battle after another, so state leaking between runs
        // would drive first and twin apart.
        for (var frame = 0; frame < 900; frame++)
        {
            foreach (var fight in (Fight[])[first, twin, other])
                fight.Game.Step();
        }

        var outcome = Outcome(first);
        Assert.Equal(outcome, Outcome(twin));
        Assert.NotEqual(outcome, Outcome(other));
        // A death proves there was fighting, so the equal texts are more than equal starting
        // positions.
        Assert.Contains("dead", outcome);
    }

    /// <summary>A squad on a real map against a crowd, in a run of its own.</summary>
    static Fight Besieged(int seed)
    {
        var fight = new Fight(game: HeadlessGame.AtHome(seed: seed), map: "Campaign_01");
        fight.Group("H_Striker", slot: 1);
        fight.Group("H_Firebrand", slot: 2);
        for (var i = 0; i < 40; i++)
            fight.Zombie(i % 4 == 0 ? "Z_Runner" : "Z_Walker", 20 * MathF.Cos(i), 20 * MathF.Sin(i));
        return fight;
    }

    /// <summary>Where every unit stands and how it fares, read inside the fight's own run.</summary>
    static string Outcome(Fight fight)
    {
        fight.Game.Run.Bind();
        return string.Join(
            '\n',
            Stage
                .FindAll<UnitBase>()
                .Select(unit =>
                    $"{unit.Node.Name} {unit.Node.Position:F3} {unit.health.hp:F2} {(unit.IsDead ? "dead" : "")}"
                )
        );
    }
}
