/*
 * On each level-up, finds or spawns the companion registered under the owner's key, then adds the
 * owner to its group. SetUp runs only for a new companion.
 */
namespace Redoubt.Game.Battle.Perks.Companions;

/// <summary>Gives the hero's group one companion, which keeps the figures of the unit that brought it.</summary>
public abstract class CompanionPerk(string skeleton, string pool) : PerkMono
{
    /// <summary>
    /// Owners with the same code name and team share one companion per skeleton.
    /// </summary>
    string key => $"{Owner.CodeName}{Owner.teamId}{skeleton}";

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        var (objectFollowers, ownKey) = (BattleManager.Instance!.objectFollowers, key);
        if (!objectFollowers.TryGetValue(ownKey, out var follower))
        {
            follower = objectFollowers[ownKey] = Gadgets.Spawn<ObjectFollowGroup>(pool, skeleton, Node.Position);
            follower.Initialization(() => objectFollowers.Remove(ownKey));
            SetUp(follower.Node);
        }

        follower.AddAlly(Owner, Cfg.codeName);
    }

    protected abstract void SetUp(Node companion);
}
