/*
 * Turns the two counts of bought nodes into talent levels, summed battle stats and the state of
 * any node. Costs, limits and talent tables come from the shared tree config. The methods only
 * read levelA and levelB; raising them is left to the caller.
 */
namespace Redoubt.Model.Talent;

/// <summary>Progress in the talent tree. Nodes are bought in order, so two counts say it all.</summary>
public sealed class Talent2Data
{
    public int levelA;
    public int levelB;

    static Talent2Config Tree => ConfigManager.talent2Config;

    public Dictionary<string, int> GetTalentsLevel() =>
        Levels(Tree.talentsA.Keys, levelA).Concat(Levels(Tree.talentsB.Keys, levelB)).ToDictionary();

    public BattleUnitStats GetBattleStats()
    {
        var total = new BattleUnitStats();
        foreach (var (talent, level) in GetTalentsLevel())
            total.AddStats(Tree.GetTalentStats(talent, level));
        return total;
    }

    public TalentNodeState GetNodeState(TalentNodeType nodeType, int nodeIdx)
    {
        if (nodeIdx < NextNode(nodeType))
            return TalentNodeState.Unlocked;

        return nodeIdx == NextNode(nodeType) && HasOpenNode(nodeType)
            ? TalentNodeState.CanUnlock
            : TalentNodeState.Locking;
    }

    /// <summary>
    /// The open check runs first and keeps a node at the maximum out of the cost list. Passing
    /// false means that merely asking raises no lack notice.
    /// </summary>
    public bool CanUnlockTalent(TalentNodeType nodeType) =>
        HasOpenNode(nodeType)
        && GameData.Current.resources.IsEnough(Tree.GetUnlockCost(nodeType, NextNode(nodeType)), false);

    public bool HasNoti() => CanUnlockTalent(TalentNodeType.NodeA) || CanUnlockTalent(TalentNodeType.NodeB);

    int NextNode(TalentNodeType nodeType) => nodeType == TalentNodeType.NodeA ? levelA : levelB;

    /// <summary>
    /// A B node opens only once its whole group of A nodes is bought. With 5 A talents, levelA 9
    /// gives 9 / 5 = 1, so just the first B node is open.
    /// </summary>
    bool HasOpenNode(TalentNodeType nodeType) =>
        nodeType switch
        {
            TalentNodeType.NodeA => levelA < Tree.maxTalentA,
            TalentNodeType.NodeB => levelB < Tree.maxTalentB && levelB < levelA / Tree.talentsA.Count,
            _ => false,
        };

    /// <summary>
    /// Spreads the nodes evenly, the remainder going to the first talents: 7 nodes over 3 talents
    /// give levels 3, 2 and 2.
    /// </summary>
    static IEnumerable<(string, int)> Levels(ICollection<string> talents, int nodes) =>
        talents.Select((talent, i) => (talent, nodes / talents.Count + (i < nodes % talents.Count ? 1 : 0)));
}
