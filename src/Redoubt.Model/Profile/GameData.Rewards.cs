namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    const string PurchasePrefix = "iap_";

    public event Action<RewardsData>? OnRewardsClaimed;

    /// <summary>Shows rewards that are credited elsewhere.</summary>
    public void NoticeRewards(RewardsData rewards) => OnRewardsClaimed?.Invoke(rewards);

    public RewardsData AddRewards(IReadOnlyDictionary<string, long> resDic, bool notice = false, string? where = null)
    {
        var rewards = RewardsData.FromDictionary(resDic);
        AddRewards(rewards, notice, where);
        return rewards;
    }

    /// <summary>
    /// Credits a bundle's resources and gear. Heroes come only from the server: one already owned is shown as its
    /// material, uncredited. Gems, gold and energy alone are too ordinary to announce, unless they were bought.
    /// </summary>
    public void AddRewards(RewardsData rewards, bool notice = false, string? where = null)
    {
        var isBasic = IsOrdinary(rewards);
        foreach (var (key, amount) in rewards.Resources ?? [])
        {
            var res = ResourcesData.ResourceKeyMap.GetValueOrDefault(key, key);
            if (res == ResourcesData.Exp)
                player.AddExp(amount);
            else
                resources.Add(res, amount, where);
        }

        ShowOwnedHeroesAsMaterial(rewards);
        foreach (var gear in rewards.Gears ?? [])
            AddGear(new GearData { name = gear.name, rarity = gear.rarity });

        if ((notice && !isBasic) || where?.StartsWith(PurchasePrefix, StringComparison.Ordinal) == true)
        {
            NoticeRewards(rewards);
            ModelScope.Current.Host.SaveProfile();
        }
    }

    /// <summary>Gems, gold and energy alone, which crediting does not announce.</summary>
    public static bool IsOrdinary(RewardsData rewards) =>
        rewards is { Heroes: null, Gears: null }
        && (rewards.Resources ?? []).Keys.All(key =>
            ResourcesData.ResourceKeyMap.GetValueOrDefault(key, key)
                is ResourcesData.Gem
                    or ResourcesData.Gold
                    or ResourcesData.Energy
        );

    void ShowOwnedHeroesAsMaterial(RewardsData rewards)
    {
        var summons = ConfigManager.summonConfig;
        foreach (var code in rewards.Heroes?.FindAll(code => GetHeroByName(code) is not null) ?? [])
        {
            rewards.AddResources(summons.GetDupplicateMaterial(new HeroData(code, 0)), summons.dupShartAmount);
            rewards.Heroes!.Remove(code);
        }
    }
}
