/*
 * Pays a one-time prize for each enemy met and each hero owned. An enemy's state lives in zGallery
 * and moves from NotMet to RewardWaiting in MeetEnemy, then to Claimed in TryClaimEnemyGallery,
 * while InitGalleryData adds entries for enemies the book lacks. A hero has no entry there: its
 * own claimUnlock flag records the claim. The badge checks read these same states, so they need no
 * upkeep, and both claim methods mark the prize as taken before they credit it and raise their
 * events.
 */
namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public event Action? OnEnemyGalleryChanged;
    public event Action? OnClaimEnemyGalleryReward;
    public event Action? OnHeroGalleryChanged;
    public event Action? OnClaimHeroGalleryReward;

    IEnumerable<string> EnemiesWithReward =>
        zGallery.Where(entry => entry.Value == EnemyEntry.RewardWaiting).Select(entry => entry.Key);

    /// <summary>The enemy's <see cref="EnemyEntry"/> state.</summary>
    public int GetZombieGalleryData(string id) => zGallery.GetValueOrDefault(id);

    public bool HasEnemyGalleryNoti() => EnemiesWithReward.Any();

    /// <summary>
    /// All is true for an empty sequence, so no waiting reward gives false, as do waiting bosses
    /// alone; one waiting enemy that is not a boss gives true.
    /// </summary>
    public bool HasZombieGalleryNoti() => !EnemiesWithReward.All(UnitUtils.IsBoss);

    public bool HasBossGalleryNoti() => EnemiesWithReward.Any(UnitUtils.IsBoss);

    public bool HasHeroGalleryNoti() =>
        IsFeatureUnlocked(FeatureType.HeroGallery) && heroes.Values.Any(hero => !hero.claimUnlock);

    public void SetSelectedZombie(string? id)
    {
        if (id == selectedZombieID)
            return;

        selectedZombieID = id;
        OnEnemyGalleryChanged?.Invoke();
    }

    /// <summary>Takes the server's book. Listeners read it, so it is in place before they hear of new entries.</summary>
    public void UpdateZGaleryData(Dictionary<string, int> otherZGallery)
    {
        // Compared before the swap, since afterwards both names refer to one dictionary. A book
        // with as many entries but other states replaces the old one without an event.
        var hasGrown = otherZGallery.Count != zGallery.Count;
        zGallery = otherZGallery;
        if (hasGrown)
            OnEnemyGalleryChanged?.Invoke();
    }

    public void InitGalleryData()
    {
        // TryAdd leaves an existing state alone, so a repeated call reopens no claimed prize.
        foreach (var enemy in ListGalleryEnemies())
            zGallery.TryAdd(enemy, EnemyEntry.NotMet);
        SetSelectedZombie(null);
    }

    /// <summary>Every enemy in table order. The first zombie and the first boss become their tabs' defaults.</summary>
    public List<string> ListGalleryEnemies()
    {
        var enemies = ConfigManager.unitsConfig.Keys.Where(UnitUtils.IsEnemy).ToList();
        defaultZombieID ??= enemies.Find(UnitUtils.IsZombie);
        defaultBossID ??= enemies.Find(UnitUtils.IsBoss);
        return enemies;
    }

    /// <summary>The server's note of an enemy seen in battle. A code that names no enemy is ignored.</summary>
    public void MeetEnemy(string id)
    {
        // Only NotMet moves on; meeting an enemy again after its prize was claimed must not make
        // it claimable twice.
        if (
            UnitUtils.IsEnemy(id)
            && ConfigManager.unitsConfig.ContainsKey(id)
            && GetZombieGalleryData(id) == EnemyEntry.NotMet
        )
            zGallery[id] = EnemyEntry.RewardWaiting;
    }

    public RewardsData? TryClaimHeroGallery(long heroId)
    {
        // The pattern also fails on null, so an unknown hero and one already claimed both end
        // here.
        if (GetHeroById(heroId) is not { claimUnlock: false } hero)
            return null;

        var prize = ConfigManager.galleryConfig.heroRewards[hero.rarity];
        hero.claimUnlock = true;
        var rewards = AddRewards(prize, notice: true, "claim_hero_gallery_reward");
        OnHeroGalleryChanged?.Invoke();
        OnClaimHeroGalleryReward?.Invoke();
        return rewards;
    }

    public RewardsData? TryClaimEnemyGallery(string id)
    {
        if (GetZombieGalleryData(id) != EnemyEntry.RewardWaiting)
            return null;

        zGallery[id] = EnemyEntry.Claimed;
        var rewards = AddRewards(
            ConfigManager.galleryConfig.GetEnemyRewards(id),
            notice: true,
            "claim_zombie_gallery_reward"
        );
        OnEnemyGalleryChanged?.Invoke();
        OnClaimEnemyGalleryReward?.Invoke();
        return rewards;
    }
}
