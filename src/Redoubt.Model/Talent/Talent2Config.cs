using TalentTable = System.Collections.Generic.OrderedDictionary<
    string,
    System.Collections.Generic.Dictionary<string, float[]>
>;

namespace Redoubt.Model.Talent;

/// <summary>The talent tree: a column of groups, each with one level of every A talent and one B node.</summary>
public sealed class Talent2Config
{
    public List<long> goldCost = [];
    public List<long> medalCost = [];

    /// <summary>By talent and stat, the total at level 1, 2, 3...</summary>
    public TalentTable talentsA = [];
    public TalentTable talentsB = [];
    public int maxTalentA = 120;
    public int maxTalentB = 15;

    public int GroupCount => talentsA.GetAt(0).Value.Values.First().Length;

    /// <summary>Nodes run through their table's talents again and again, one level higher each time.</summary>
    public (string Talent, int Level) GetNode(TalentNodeType nodeType, int nodeIdx)
    {
        var talents = nodeType == TalentNodeType.NodeA ? talentsA : talentsB;
        return (talents.GetAt(nodeIdx % talents.Count).Key, nodeIdx / talents.Count + 1);
    }

    public Dictionary<string, long> GetUnlockCost(TalentNodeType nodeType, int nodeIdx) =>
        nodeType switch
        {
            TalentNodeType.NodeA => new() { [ResourcesData.Gold] = goldCost[nodeIdx] },
            TalentNodeType.NodeB => new() { [ResourcesData.TalentMedal] = medalCost[nodeIdx] },
            _ => [],
        };

    public BattleUnitStats? GetTalentStats(string talentName, int talentLvl)
    {
        var stats = talentsA.GetValueOrDefault(talentName) ?? talentsB.GetValueOrDefault(talentName);
        return talentLvl == 0 || stats is null ? null : UnitStatHelper.GetFromConfig(stats, talentLvl, 0);
    }
}
