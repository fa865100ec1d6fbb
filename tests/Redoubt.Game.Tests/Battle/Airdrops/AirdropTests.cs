/*
 * Tests airdrops in a running battle, from the fall to the opening. Drop puts a crate on the
 * battle's free slot, and a test then moves a hero on or off it by teleport and lets time pass.
 * What is checked is the battle record, the perks on the hero, the popup's pictures, the drawn
 * countdown or the colour of the glow. Times are counted from parachuteDropDuration, because
 * standing on a crate matters once it is down.
 */
using Redoubt.Engine.Effects;

namespace Redoubt.Game.Tests.Battle.Airdrops;

public sealed class AirdropTests : IDisposable
{
    readonly Fight fight = new();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_crate_opens_after_an_unbroken_stay_and_its_perks_arrive_when_the_player_is_back()
    {
        fight.Battle.Record.AddPerk(new("P_Summon_H_Striker", 1, null), callbackInvoke: false);
        fight.Battle.Record.airdropMin = 3;
        var (hero, crate) = (Fight.Still(fight.Hero(slot: 6)), Drop());

        fight.RunFor(crate.parachuteDropDuration + 4);
        // The hero has already stood on the landed crate for some seconds. Stepping off must wipe
        // that out, or the 4.5 seconds below would complete the stay too early.
        hero.movement.Teleport(Vector3.Zero);
        fight.Game.Step(2);
        hero.movement.Teleport(crate.Node.Position);
        fight.RunFor(4.5f);
        Assert.Equal(0, fight.Battle.Record.airDropPicked);

        fight.Game.RunUntil(() => fight.Battle.Record.airDropPicked == 1, timeout: 1);
        // Picking the crate hands out nothing yet; the perks reach the hero once play has gone on
        // until the crate is no longer running.
        Assert.Empty(hero.Node.GetAllInChildren<PerkMono>());
        new BattlePlayer(fight.Game) { GivesOrders = false }.PlayUntil(() => !crate.IsRunning);
        fight.RunFor(0.2f);

        Assert.InRange(hero.Node.GetAllInChildren<PerkMono>().Sum(perk => perk.lv), 3, 5);
        Assert.Equal(MatchState.Playing, fight.Battle.State);
    }

    [Fact]
    public void A_crate_that_has_run_out_stays_only_while_someone_stands_on_it()
    {
        ConfigManager.gameCfg.airdropHideTime = 1;
        var (hero, crate) = (Fight.Still(fight.Hero(slot: 6)), Drop());

        fight.RunFor(crate.parachuteDropDuration + 3);
        // The hero in slot 6 stands where the crate lands, which keeps it there past its hide time
        // of 1 second.
        Assert.True(crate.IsRunning);
        hero.movement.Teleport(Vector3.Zero);
        fight.Game.Step(2);

        Assert.False(crate.IsRunning);
    }

    [Theory]
    [InlineData("Airdrop", AirdropType.Perk, "airdrop_crate_open")]
    [InlineData("AirdropHeroExp", AirdropType.HeroExp, "airdrop_expcrate_open")]
    public void A_crate_opens_in_the_colours_that_it_fell_in(string template, AirdropType type, string opened)
    {
        var (hero, crate) = (Fight.Still(fight.Hero(slot: 6)), Drop(template, type));

        fight.RunFor(crate.parachuteDropDuration);
        hero.movement.Teleport(crate.Node.Position);
        var popup = fight.Game.RunUntilOpen<AirdropOpenPopup>();
        fight.Game.RunFor(3);

        Assert.Contains(popup.Node.GetAllInChildren<Image>(), image => image.Sprite?.Name == opened);
    }

    [Fact]
    public void A_fuel_can_says_from_its_landing_how_long_it_must_be_stood_on_and_keeps_what_was_stood()
    {
        fight.Game.Draws = true;
        var (hero, can) = (Fight.Still(fight.Hero(slot: 6)), Drop("Fuel", AirdropType.Fuel));
        fight.RunFor(can.parachuteDropDuration + 0.1f);
        Assert.NotEmpty(Drawn.Texts(new HashSet<string> { "2:50" }));

        hero.movement.Teleport(can.Node.Position);
        fight.RunFor(10);
        hero.movement.Teleport(Vector3.Zero);
        fight.RunFor(5);

        // Ten seconds of the 2:50 have been stood; the 5 seconds away neither count on nor give
        // them back.
        Assert.NotEmpty(Drawn.Texts(new HashSet<string> { "2:40" }));
    }

    /// <summary>What glows about a crate on the field is in its own colour: gold for perks, green for hero experience.</summary>
    [Theory]
    [InlineData("Airdrop", AirdropType.Perk, false)]
    [InlineData("AirdropHeroExp", AirdropType.HeroExp, true)]
    public void A_crate_glows_on_the_field_in_its_own_colour(string template, AirdropType type, bool isGreen)
    {
        var crate = Drop(template, type);
        var glows = new List<Color>();
        // Looks at each frame of the fall and of a second on the ground, because a glow that emits
        // for a short while would be missed by one look at the end.
        for (var waited = 0f; waited < crate.parachuteDropDuration + 1; waited += HeadlessRun.FrameSeconds)
        {
            fight.Game.Step();
            glows.AddRange(
                crate
                    .Node.GetAllInChildren<ParticleSystem>()
                    .Where(glow => glow.IsEmitting)
                    .Select(glow => glow.Effect.Color)
                    .Where(IsVivid)
            );
        }

        // Assert.All passes on an empty list, so this makes sure that a vivid glow was seen at
        // all.
        Assert.NotEmpty(glows);
        Assert.All(glows, colour => Assert.Equal(isGreen, colour.G > colour.R && colour.G > colour.B));
    }

    /// <summary>Not the grey of dust and smoke.</summary>
    static bool IsVivid(Color colour) =>
        Math.Max(colour.R, Math.Max(colour.G, colour.B)) - Math.Min(colour.R, Math.Min(colour.G, colour.B)) > 0.3f;

    Airdrop Drop(string template = "Airdrop", AirdropType type = AirdropType.Perk)
    {
        var slot = fight.Battle.GetSlotAirdrop()!;
        var crate = LoadHelper.SpawnVfx(template, slot.Node)!.Require<Airdrop>();
        crate.Initialization(type, slot);
        // Initialization takes the slot, and no other is offered while this crate holds it, so a
        // test drops one crate at a time.
        Assert.Null(fight.Battle.GetSlotAirdrop());
        return crate;
    }
}
