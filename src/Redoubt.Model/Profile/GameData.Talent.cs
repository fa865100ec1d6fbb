namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public event Action? OnTalent2DataChanged;

    /// <summary>The node's type and number, its talent and the level reached.</summary>
    public event Action<TalentNodeType, int, string, int>? OnTalent2NodeUnlocked;

    /// <summary>Buys the next node of its type, provided it is the talent and level that the buyer was shown.</summary>
    public bool TryUnlockTalent(TalentNodeType nodeType, int nodeIdx, string talentName, int talentLvl)
    {
        var tree = ConfigManager.talent2Config;
        if (
            talent2.GetNodeState(nodeType, nodeIdx) != TalentNodeState.CanUnlock
            || tree.GetNode(nodeType, nodeIdx) != (talentName, talentLvl)
        )
            return false;

        if (!resources.Spend(tree.GetUnlockCost(nodeType, nodeIdx), "unlock_talent2_node"))
            return false;

        if (nodeType == TalentNodeType.NodeA)
            talent2.levelA++;
        else
            talent2.levelB++;
        return true;
    }

    public void UpdateTalent2(Talent2Data other)
    {
        talent2 = other;
        OnTalent2DataChanged?.Invoke();
    }

    public void NoticeTalent2Unlocked(TalentNodeType nodeType, int nodeIdx, string talentName, int talentLvl) =>
        OnTalent2NodeUnlocked?.Invoke(nodeType, nodeIdx, talentName, talentLvl);
}
