/*
 * Fixes the JSON conventions that profiles and server replies rely on, by reading and writing
 * small samples: defaults, enumerations, omitted members and timestamps.
 */
namespace Redoubt.Model.Tests.Json;

public sealed class GameJsonTests
{
    [Fact]
    public void Reading_fills_the_defaults_takes_enumerations_either_way_and_ignores_the_rest()
    {
        var profile = GameJson.Read<GameData>(
            """{"Level":9,"campaign":{"bestZone":4},"lockedFeatures":["Shop",9],"starterPack":null,"unheardOf":1,"player":{"name":"2027-03-03T09:00:00Z"}}"""
        )!;

        // The 9 sent for Level is ignored, because the level is computed from the player, who
        // starts at 1.
        Assert.Equal((1, 4), (profile.Level, profile.campaign.bestZone));
        Assert.Equal([FeatureType.Shop, FeatureType.Arena], profile.lockedFeatures);
        // Text that looks like a date must stay the exact string it was.
        Assert.Equal("2027-03-03T09:00:00Z", profile.player.name);
    }

    [Fact]
    public void Writing_leaves_out_nulls_listeners_and_computed_members() =>
        Assert.Equal("""{"exp":0,"level":1}""", GameJson.Write(new PlayerData()));

    [Fact]
    public void A_replys_dates_are_timestamps_both_ways()
    {
        var read = GameJson.ReadReply<DateTime>("""{"_seconds":86400,"_nanoseconds":250}""");
        // 86400 seconds are one day; a tick is 100 ns, so 250 ns are cut to 2 ticks.
        Assert.Equal(DateTime.UnixEpoch.AddDays(1).AddTicks(2), read);

        // A date that was never set must survive the round trip as DateTime.MinValue.
        var never = new GameData().loginTime;
        Assert.True(GameJson.ReadReply<DateTimeData>(GameJson.WriteReply(never))!.Equals(DateTime.MinValue));
    }
}
