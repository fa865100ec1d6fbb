/*
 * Checks the rules that change a player's profile: energy, spending, rewards, experience, weighted
 * draws and the enemy book. A scope built in the constructor supplies a profile, a clock that
 * moves when told and small config tables, so the model code finds them as its current ones. Tests
 * act on the profile and check its state along with the events it raises. Disposing leaves the
 * scope again.
 */
using Microsoft.Extensions.Time.Testing;

namespace Redoubt.Model.Tests.Profile;

public sealed class ProfileRulesTests : IDisposable
{
    readonly FakeTimeProvider clock = new(new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero));
    readonly GameData profile = new();
    readonly ModelScope.Entry scope;

    public ProfileRulesTests()
    {
        var tables = new ConfigTables
        {
            ["EnergyConfig"] = GameJson.Read<EnergyConfig>(
                """{"limitByProgression":{"Survivor_1":30,"Fighter_1":40}}"""
            ),
            ["PlayerConfig"] = new PlayerConfig { Exp = [100, 200, 300] },
            ["SummonConfig"] = new SummonConfig(),
        };
        scope = new ModelScope
        {
            Profile = profile,
            Clock = clock,
            Tables = tables,
        }.Enter();
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(ProgressionRank.Survivor_5, 28, 5, 28)]
    [InlineData(ProgressionRank.Survivor_5, 28, 6, 29)]
    [InlineData(ProgressionRank.Survivor_5, 28, 600, 30)]
    [InlineData(ProgressionRank.Fighter_2, 28, 600, 40)]
    [InlineData(ProgressionRank.Survivor_5, 45, 600, 45)]
    public void Energy_starts_its_own_timer_and_comes_back_up_to_the_ranks_cap(
        ProgressionRank rank,
        long energy,
        int minutes,
        long expected
    )
    {
        profile.progression = new() { rank = rank };
        profile.resources.Set(ResourcesData.Energy, energy);

        // The first call starts the timer at the present time; the second settles what has come
        // back since.
        profile.UpdateEnergy();
        clock.Advance(TimeSpan.FromMinutes(minutes));
        profile.UpdateEnergy();

        Assert.Equal(expected, profile.GetCurrentEnergy());
    }

    [Fact]
    public void A_cost_is_spent_whole_or_not_at_all_and_only_the_first_lack_is_told()
    {
        var wallet = profile.resources;
        wallet.Set(ResourcesData.Gold, 500);
        List<string> lacked = [];
        wallet.OnResourceLacked += lacked.Add;

        // Gold would suffice, but Gem does not. The check stops there, so Cog is not reported and
        // no Gold is taken.
        Assert.False(
            wallet.Spend(
                new Dictionary<string, long>
                {
                    ["Gold"] = 100,
                    ["Gem"] = 10,
                    ["Cog"] = 1,
                }
            )
        );
        Assert.True(wallet.Spend(cost: null));

        Assert.Equal(["Gem"], lacked);
        Assert.Equal(500, wallet.Get(ResourcesData.Gold));
    }

    [Theory]
    [InlineData("Gold", true, "quest", false)]
    [InlineData("Gold", false, "iap_gem1", true)]
    [InlineData("SummonTicket", true, null, true)]
    [InlineData("SummonTicket", false, null, false)]
    public void Only_purchases_and_noticed_items_are_announced(string res, bool notice, string? where, bool expected)
    {
        var announced = false;
        profile.OnRewardsClaimed += _ => announced = true;

        // The key is sent in lower case and must still be booked under the item's proper name.
        profile.AddRewards(new Dictionary<string, long> { [res.ToLowerInvariant()] = 3 }, notice, where);

        Assert.Equal(expected, announced);
        Assert.Equal(3, profile.resources.Get(res));
    }

    [Fact]
    public void Experience_goes_to_the_player_who_levels_up_to_the_cap()
    {
        var levelUps = 0;
        profile.player.OnLevelUp += () => levelUps++;

        profile.AddRewards(new Dictionary<string, long> { ["exp"] = 850 });

        // Level 2 costs 100 and level 3 costs 200, which leaves 850 - 300 = 550. That is more than
        // the last 300, but the table ends there, so the level stays. Nothing named exp may land
        // in the wallet.
        Assert.Equal((3, 550, 2), (profile.player.level, profile.player.exp, levelUps));
        Assert.Empty(profile.resources);
    }

    [Theory]
    [InlineData(0.5, 1, 1f, 1f)]
    [InlineData(0.0, 2, 0f, 0f, 5f)]
    [InlineData(0.999999999, 1, 1f, 1f, 0f)]
    [InlineData(0.3, -1, 0f, 0f)]
    public void A_weighted_draw_never_picks_a_zero_and_survives_rounding(
        double draw,
        int expected,
        params float[] weights
    )
    {
        ModelScope.Current.Random = new FixedDraw(draw);
        Assert.Equal(expected, RandomUtils.GetRandomIndexInList(weights));
    }

    [Fact]
    public void A_merged_enemy_book_is_in_place_before_its_listeners_hear_of_the_new_entry()
    {
        profile.zGallery = new() { ["Z_Walker"] = EnemyEntry.Claimed };
        int? heard = null;
        // Reads the book inside the event, so raising it before the merge would not yield the new
        // entry.
        profile.OnEnemyGalleryChanged += () => heard = profile.GetZombieGalleryData("Z_Brute");

        profile.UpdateZGaleryData(new() { ["Z_Walker"] = EnemyEntry.Claimed, ["Z_Brute"] = EnemyEntry.RewardWaiting });

        Assert.Equal(EnemyEntry.RewardWaiting, heard);
    }

    /// <summary>
    /// Fixes NextDouble alone, so the code under test has to draw through it.
    /// </summary>
    sealed class FixedDraw(double draw) : Random
    {
        public override double NextDouble() => draw;
    }
}
