/*
 * Checks what analytics sends and writes: which parameter types an event keeps, how resource gains
 * are gathered into one event, and how a collected bundle is worded in the log.
 */
namespace Redoubt.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_keeps_only_texts_doubles_and_integers_and_gains_are_gathered()
    {
        using var game = HeadlessGame.AtHome();
        List<string> sent = [];
        LocalTelemetry.Current.EventSent += (name, parameters) => sent.Add(name + GameJson.Write(parameters));

        // Names and values alternate. The bool, the float and the null are dropped, which leaves
        // a, d and f.
        AnalyticsManager.LogEvent("probe", "a", 1, "b", true, "c", 0.5f, "d", 0.5, "e", null, "f", "x");
        // Gains fall at 0, 1 and 3 seconds. At 5.5 seconds none has been sent; by 6.5 a single
        // event carries their sum, 30.
        foreach (var pause in (float[])[1, 2, 2.5f])
        {
            AnalyticsManager.LogEventAddResources("Gold", 10, "loot");
            game.RunFor(pause);
        }
        Assert.Equal(["""probe{"a":1,"d":0.5,"f":"x"}"""], sent);

        game.RunFor(1);
        Assert.Equal(
            """earn_virtual_currency{"virtual_currency_name":"Gold","value":30,"desc":"","level":1}""",
            sent[^1]
        );
    }

    /// <summary>
    /// A lone currency lends item_type its name, a currency with an item makes a bundle, and a zero
    /// amount leaves the tail empty.
    /// </summary>
    [Theory]
    [InlineData("""{"Gold":500}""", "soft_a: 500, item_type: soft_a, item_list: {}, ")]
    [InlineData("""{"Gem":5,"HeroExp":7}""", """hc: 5, item_type: bundle, item_list: {"HeroExp":7}, """)]
    [InlineData("""{"Gem":0}""", "")]
    public void A_collect_line_sorts_a_bundle_into_currencies_and_items(string bundle, string tail)
    {
        using var run = new HeadlessRun();

        TidewellManager.LogEventCollect(
            new() { Resources = GameJson.Read<Dictionary<string, long>>(bundle) },
            "t",
            "s",
            "u",
            1
        );

        Assert.Equal(
            "Log KX: collect: triggered_by: t, source: s, ui_name: u, claim_number: 1, " + tail,
            run.Logged[^1].Message
        );
    }
}
