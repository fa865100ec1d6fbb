using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Talent;

/// <summary>The talent tree: a column of groups that is climbed from the bottom.</summary>
[Template(nameof(FeatureType.Talent))]
public sealed class HomePageTalent2 : UIHomePageBase
{
    /// <summary>How far above the page's foot the next node comes to stand.</summary>
    const float NextNodeLift = 320;
    const float UnlockedPopupDelay = 0.6f;
    public const float HeaderHeight = 132;

    /// <summary>Room above the last tier, so that the tree can come down far enough for the panel over a top node to clear the header.</summary>
    const float RoomAboveTree = 520;

    readonly RecyclingGrid talentGroupsGridView = Kit.List(0, 0).Fill();
    int currentGroupIndex = -1;

    public static HomePageTalent2? instance => Live<HomePageTalent2>.Instance;

    public UITalentNodeSelectPanel talentNodeSelectPanel { get; } = Kit.Make<UITalentNodeSelectPanel>().Fill();
    public UITalentNode? selectedNode { get; set; }

    public void Init()
    {
        var tree = ConfigManager.talent2Config;
        HideTalentSelectPanel();
        if (currentGroupIndex < 0)
        {
            talentGroupsGridView.SetUp(tree.GroupCount, OnTalentGroupUpdate);
            // The groups stand on the content's foot, so the added height is all at the top.
            talentGroupsGridView.Scroll.Content.Height += RoomAboveTree;
        }
        else
            talentGroupsGridView.Refresh();

        (currentGroupIndex, var nodesDone) = Math.DivRem(data.talent2.levelA, tree.talentsA.Count);
        talentGroupsGridView.MoveTo(currentGroupIndex, NextNodeLift - UITalentNode.Pitch * nodesDone);
    }

    public void HideTalentSelectPanel()
    {
        talentNodeSelectPanel.Node.SetActive(false);
        selectedNode = null;
    }

    /// <summary>Glides the tree down by so much, as far as its end allows; a finger on it has the last word.</summary>
    public void LowerTree(float by)
    {
        var scroll = talentGroupsGridView.Scroll;
        if (!scroll.IsDragging)
            scroll.GlideTo(scroll.Offset - by);
    }

    public void OnInfoBtnClick() => UIManager.instance.CreatePopup<PopupTalentsInfo>();

    protected override INodePart Build()
    {
        Live<HomePageTalent2>.Instance = this;
        (talentGroupsGridView.IsReversed, talentGroupsGridView.Gap, talentGroupsGridView.EndPadding) = (true, 0, 60);
        talentGroupsGridView.ItemSize = new(0, UITalentNode.Pitch * ConfigManager.talent2Config.talentsA.Count);
        return Kit.Box(
            talentGroupsGridView,
            Kit.Solid(Theme.Inset).Dock(Anchor.Top).Tall(HeaderHeight).Blocking(),
            Kit.Solid(Theme.Inset, Theme.Inset.WithAlpha(0)).Dock(Anchor.Top, -HeaderHeight).Tall(80),
            Kit.Row(
                    Kit.Title("talent_title"),
                    Kit.Spacer(),
                    Kit.ResourceBar(ResourcesData.TalentMedal, canBuy: false),
                    Kit.IconButton("kit_info", Tone.Second, OnInfoBtnClick).Named("infoBtn")
                )
                .Padded(40, 20)
                .Dock(Anchor.Top),
            talentNodeSelectPanel.Inactive()
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        data.OnTalent2NodeUnlocked += OnTalentNodeUnlocked;
        Init();
    }

    protected override void OnDisable() => data.OnTalent2NodeUnlocked -= OnTalentNodeUnlocked;

    static GridItem OnTalentGroupUpdate(RecyclingGrid grid, int index)
    {
        var item = grid.NewItem(nameof(UITalentNodeGroup));
        item.Node.Require<UITalentNodeGroup>().Init(index);
        return item;
    }

    void OnTalentNodeUnlocked(TalentNodeType nodeType, int nodeIdx, string talentName, int talentLvl)
    {
        var start = selectedNode?.Node.Position;
        selectedNode?.ShowUnlockVFX();
        this.DoAction(
            () => UIManager.instance.CreatePopup<PopupTalent2Unlocked>(nodeType, talentName, talentLvl, start),
            UnlockedPopupDelay
        );
    }
}
