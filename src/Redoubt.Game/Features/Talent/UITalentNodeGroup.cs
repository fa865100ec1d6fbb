/*
 * Builds one group of the talent tree, which the page's grid creates and reuses for different
 * indices. Build places the nodes once, the A nodes from the bottom up, and Init then fills them
 * for a group number. The group's height is the pitch times the number of A talents, which the
 * page also uses as the grid's item size, so the two must change together. Taps on any node open
 * the page's select panel.
 */
namespace Redoubt.Game.Features.Talent;

/// <summary>One level of every A talent in a column, and beside its top the B node that they lead to.</summary>
public sealed class UITalentNodeGroup : Widget
{
    const float ColumnA = -60;
    const float ColumnB = 340;

    readonly List<UITalentNode> talentANodes =
    [
        .. ConfigManager.talent2Config.talentsA.Select(_ => Kit.Make<UITalentNode>()),
    ];
    readonly UITalentNode talentBNode = Kit.Make<UITalentNode>();
    readonly Solid tierWash = Kit.Solid(Color.Clear).Fill();
    readonly Label tierTxt = Kit.Caption().OfSize(Theme.NoteSize);

    public int index { get; private set; }

    public void Init(int group)
    {
        index = group;
        // Groups count from zero and levels from one: groups 0 to 4 are the first tier, group 5
        // the second.
        var tier = StarArc.TierOf(group + 1);
        // A nodes are numbered through the whole tree: with four talents, group 2 would hold nodes
        // 8 to 11. There is one B node to a group, so its index is the group's.
        for (var i = 0; i < talentANodes.Count; i++)
            talentANodes[i].Init(TalentNodeType.NodeA, group * talentANodes.Count + i, tier, OnTalentNodeClick);
        talentBNode.Init(TalentNodeType.NodeB, group, Rarity.Legend, OnTalentNodeClick);

        var color = GUIUtils.GetRarityColor(tier);
        (tierWash.Color, tierWash.Bottom) = (color.WithAlpha(0), color.WithAlpha(0.14f));
        tierTxt.Saying(Texts.Format("talent_tier", group + 1)).Tinted(color);
    }

    /// <summary>
    /// Without a live page the tap does nothing.
    /// </summary>
    public void OnTalentNodeClick(UITalentNode node) => HomePageTalent2.instance?.talentNodeSelectPanel.Show(node);

    protected override INodePart Build()
    {
        // Half a pitch lifts each node to the middle of its slot: 150, 450, 750 and so on.
        for (var i = 0; i < talentANodes.Count; i++)
            talentANodes[i].Pin(Anchor.Bottom, ColumnA, (i + 0.5f) * UITalentNode.Pitch, Anchor.Center);

        // The height of the last A node's centre. The B node stands level with it, and its line is
        // as long as that height, so it reaches the group's foot.
        var top = (talentANodes.Count - 0.5f) * UITalentNode.Pitch;
        talentBNode.Pin(Anchor.Bottom, ColumnB, top, Anchor.Center).ReachDown(top);
        return Kit.Box(
                tierWash,
                Kit.Solid(Theme.Ink.WithAlpha(0.45f))
                    .Sized(300, talentANodes.Count * UITalentNode.Pitch)
                    .Pin(Anchor.Bottom, ColumnB),
                Kit.Solid(Theme.Rim)
                    .Sized(ColumnB - ColumnA, 10)
                    .Pin(Anchor.Bottom, (ColumnA + ColumnB) / 2, top, Anchor.Center),
                Kit.Pill(tierTxt).Pin(Anchor.BottomLeft, 24, 16),
                talentBNode
            )
            .With([.. talentANodes]);
    }
}
