namespace Redoubt.Game.Battle.Airdrops;

/// <summary>The templates of what lands on slots.</summary>
public static class Crates
{
    const float GaugeSize = 1.7f;

    /// <summary>Above the heads of a group that stands on the crate.</summary>
    const float GaugeHeight = 3.6f;

    /// <summary>Dresses a crate: its figure under a parachute, its gauge and its feedbacks.</summary>
    public static T Of<T>(T crate, string figure, Color color)
        where T : Airdrop
    {
        var node = new Node(figure).Add(crate).Node;
        crate.gauge = node.AddChild("gauge", Space.Up * GaugeHeight)
            .Add(new AirdropGauge { Color = color, Height = GaugeSize });
        var load = node.AddChild("load");
        load.Add(new Parachute(crate, Models.Prop(figure).Node));
        AddTapArea(load, Figures.Get(figure));
        crate.startFeedback = node.AddFeedback("startFeedback", Fx.Aura(color, radius: 1.7f), "SFX_B_CrateDrop");
        crate.landFeedback = node.AddFeedback("landFeedback", Fx.Slam(radius: 2), Fx.Twinkle(color), "SFX_B_CrateLand");
        crate.openFeedback = node.AddFeedback(Cue.Open, Fx.Pillar(color), Fx.Sparkle(color, 1.5f), "SFX_B_CrateOpen");
        crate.destructFeedback = node.AddFeedback("destructFeedback", Fx.Puff(size: 1.3f), "SFX_B_CrateGone");
        return crate;
    }

    /// <summary>A box of its own makes a tap on the crate, also in its fall, one on its slot rather than on whatever lies behind.</summary>
    static void AddTapArea(Node load, Figure figure)
    {
        var area = load.AddChild("tapArea");
        area.Layer = LayerManager.SlotLayer;
        area.Add(
            new BoxCollider
            {
                Size = figure.Max - figure.Min,
                Center = (figure.Max + figure.Min) / 2,
                IsTrigger = true,
            }
        );
    }

    [Template("Airdrop")]
    static Airdrop PerkCrate() => Of(new Airdrop(), "AirdropCrate", FxColor.Gold);

    [Template]
    static Airdrop AirdropHeroExp() => Of(new Airdrop(), "ExpCrate", FxColor.Heal);

    [Template]
    static Airdrop Fuel() =>
        Of(
            new Airdrop { maxStayTime = MapConfig.FuelHoldSeconds, outsideResetStayTimer = false },
            "FuelCan",
            FxColor.Fire
        );
}
