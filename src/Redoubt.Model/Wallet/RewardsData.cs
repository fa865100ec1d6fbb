/*
 * Gathers what a player is to be given, and converts it to and from one flat table of keys and
 * counts. FromDictionary sorts each key into one of three collections through the Add methods, and
 * ToDictionary folds them back into new keys. The collections are created on first use and start
 * as null, so readers must allow for null. AddReward merges another bundle through the same Add
 * methods, so sums and the check for repeated heroes apply there too.
 */
namespace Redoubt.Model.Wallet;

/// <summary>A bundle of resources, gear and heroes. Each member is absent until it has an entry.</summary>
public sealed class RewardsData
{
    const string GearPrefix = "G_";

    public Dictionary<string, long>? Resources;
    public List<GearData>? Gears;
    public List<string>? Heroes;

    /// <summary>Reads a table's flat form: "G_" keys are gear, "H_" keys heroes, all others resources.</summary>
    public static RewardsData FromDictionary(IReadOnlyDictionary<string, long> rewardsDic)
    {
        var rewards = new RewardsData();
        foreach (var (key, quantity) in rewardsDic)
        {
            // Gear is tested first, so a "G_" key never reaches the hero test. A hero's quantity
            // is not used.
            if (key.StartsWith(GearPrefix, StringComparison.Ordinal))
            {
                var gear = ParseGearFromRewardConfig(key);
                // A quantity of 3 adds the same GearData object three times, so a change to one
                // entry shows in all three. Zero or less adds nothing.
                for (var i = 0; i < quantity; i++)
                    rewards.AddGear(gear);
            }
            else if (UnitUtils.IsHero(key))
                rewards.AddHero(key);
            else
                rewards.AddResources(key, quantity);
        }
        return rewards;
    }

    public static GearData ParseGearFromRewardConfig(string item)
    {
        // The lookup takes the whole key, prefix included. The gear's name is the config's
        // codeName, not text cut from the key.
        var kind = ConfigManager.GetGearConfig(item);
        return new GearData { name = kind.codeName, rarity = kind.GetRarity() };
    }

    /// <summary>The resource or the gear at a place in the bundle's display order.</summary>
    public static void GetByIndex(
        int index,
        RewardsData rewards,
        out KeyValuePair<string, long>? reward1,
        out GearData? reward2
    )
    {
        var resourceCount = rewards.Resources?.Count ?? 0;
        reward1 = index < resourceCount ? rewards.Resources!.ElementAt(index) : null;
        reward2 = rewards.Gears?.ElementAtOrDefault(index < resourceCount ? index : index - resourceCount);
    }

    public void AddResources(string res, long quantity)
    {
        Resources ??= [];
        // The sum is checked before it is stored: on overflow this throws and the old total
        // stands.
        Resources[res] = checked(Resources.GetValueOrDefault(res) + quantity);
    }

    public void AddGear(GearData gearData) => (Gears ??= []).Add(gearData);

    public void AddGear(string gearName, Rarity rarity) => AddGear(new GearData { name = gearName, rarity = rarity });

    public void AddHero(string heroName)
    {
        Heroes ??= [];
        if (!Heroes.Contains(heroName))
            Heroes.Add(heroName);
    }

    public void AddReward(RewardsData rewards)
    {
        foreach (var (res, quantity) in rewards.Resources ?? [])
            AddResources(res, quantity);
        rewards.Gears?.ForEach(AddGear);
        rewards.Heroes?.ForEach(AddHero);
    }

    public Dictionary<string, long> ToDictionary()
    {
        Dictionary<string, long> flat = new(Resources ?? []);
        // Equal gears fold into one entry: two of the same rarity and name give one key with the
        // count 2.
        foreach (var (key, count) in (Gears ?? []).CountBy(gear => $"{GearPrefix}{gear.rarity}_{gear.name}"))
            flat[key] = count;
        foreach (var hero in Heroes ?? [])
            flat[hero] = 1;
        return flat;
    }

    /// <summary>
    /// The collections are let go, not emptied, so whoever still holds one keeps its contents.
    /// </summary>
    public void Clear() => (Resources, Gears, Heroes) = (null, null, null);

    public bool IsEmpty() => GetFirstItem() is null;

    /// <summary>
    /// Looks at resources, then gear, then heroes. A resource counts as an item even when its
    /// quantity is zero.
    /// </summary>
    public string? GetFirstItem() =>
        Resources?.Keys.FirstOrDefault() ?? Gears?.FirstOrDefault()?.name ?? Heroes?.FirstOrDefault();
}
