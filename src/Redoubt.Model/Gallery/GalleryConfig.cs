namespace Redoubt.Model.Gallery;

/// <summary>What an entry of the two collection books pays, once.</summary>
public sealed class GalleryConfig
{
    public Dictionary<Rarity, Dictionary<string, long>> heroRewards = [];
    public Dictionary<string, long> zombieRewards = [];
    public Dictionary<string, long> bossRewards = [];

    public Dictionary<string, long> GetEnemyRewards(string codeName) =>
        UnitUtils.IsBoss(codeName) ? bossRewards : zombieRewards;
}
