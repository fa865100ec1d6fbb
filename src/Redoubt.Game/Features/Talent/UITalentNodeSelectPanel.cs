using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Talent;

/// <summary>The bubble over a tapped node: what it gives, and for the next one its price.</summary>
public sealed class UITalentNodeSelectPanel : Widget
{
    /// <summary>From the node's centre to the foot of the frame.</summary>
    const float FrameLift = 126;

    /// <summary>Narrow enough to stand between a column's tier caption and the node of the other column.</summary>
    const float PanelWidth = 500;

    readonly Label nameTxt = Kit.Heading();
    readonly Label unlockedTxt = Kit.Caption("talent_unlocked").Tinted(Theme.Good);
    readonly Label lockingTxt = Kit.Note("talent_locked");
    readonly UIGearBaseStatsPanel statsPanel = Kit.Make<UIGearBaseStatsPanel>();
    readonly Image arrow = Kit.Picture().Sized(64, 42).Pin(Anchor.Center, pivot: Anchor.Top).Named("arrow");
    Node layoutGrp = null!;
    UIResourceCostBtn unlockBtn = null!;
    OptimisticClaimGuard unlockGuard = null!;
    Action? UnlockClickAction;

    static HomePageTalent2 Page => HomePageTalent2.instance!;
    static bool IsTutorial => TutorialManager.instance.currentStep == TutStep.Tut_09_TalentUnlock;

    /// <summary>A second tap on the same node closes the panel.</summary>
    public void Show(UITalentNode node)
    {
        var wasSelected = Page.selectedNode == node;
        Page.HideTalentSelectPanel();
        if (wasSelected)
            return;

        InitTalent(node);
        Page.selectedNode = node;
        Node.SetActive(true);
        InitTransform(node.Rect);
        layoutGrp.Require<TweenTimeline>().Play();
    }

    public void InitTalent(UITalentNode node)
    {
        var tree = ConfigManager.talent2Config;
        nameTxt.Text =
            $"{GUIUtils.GetTalentDisplayName(node.talentName, node.talentRarity)} lv.{StarArc.StarsOf(node.talentLevel)}";
        statsPanel.InitTalent(tree.GetTalentStats(node.talentName, node.talentLevel), null);
        unlockBtn.SetCost(tree.GetUnlockCost(node.nodeType, node.nodeIndex));
        UnlockClickAction = () => Unlock(node);
        unlockBtn.Node.SetActive(node.state == TalentNodeState.CanUnlock);
        unlockedTxt.Node.SetActive(node.state == TalentNodeState.Unlocked);
        lockingTxt.Node.SetActive(node.state == TalentNodeState.Locking);

        var look = node.state == TalentNodeState.Unlocked ? "B" : "";
        layoutGrp.On(Sprites.Get("tooltips" + look));
        arrow.Show("tooltips_arrow" + look);
    }

    public void InitTransform(Rect target)
    {
        arrow.Node.Position = target.WorldCenter + Space.Up * (FrameLift + Theme.Edge * 2);
        ClampToScreen();
    }

    public void OnUnlockClick()
    {
        UnlockClickAction?.Invoke();
        Page.HideTalentSelectPanel();
    }

    protected override INodePart Build()
    {
        unlockBtn = Kit.CostButton("talent_unlock", Tone.Confirm, OnUnlockClick)
            .Named("unlockBtn")
            .ForTutorial(TutStep.Tut_09_TalentUnlock);
        unlockGuard = new(unlockBtn.btn);
        layoutGrp = Kit.Column(nameTxt, statsPanel, unlockBtn, unlockedTxt, lockingTxt)
            .Gap(Theme.TightGap)
            .Padded(40, 32)
            .Wide(PanelWidth)
            .Blocking()
            .Pin(Anchor.Center)
            .Named("layoutGrp");
        layoutGrp.Add(Entrances.PopIn(layoutGrp));
        return Kit.Box(layoutGrp, arrow);
    }

    protected override void OnLateUpdate()
    {
        if (
            Page.selectedNode is not { IsRunning: true } node
            || (Pointer.WentUp && !IsTutorial && !IsOnOwnControl(node))
        )
            Page.HideTalentSelectPanel();
        else
            InitTransform(node.Rect);
    }

    void Unlock(UITalentNode node)
    {
        if (!unlockGuard.TryBegin())
            return;

        data.RequestUnlockTalentNode(
            node.nodeType,
            node.nodeIndex,
            node.talentName,
            node.talentLevel,
            isUnlocked =>
            {
                unlockGuard.End();
                if (isUnlocked)
                    node.ShowUnlockVFX();
            }
        );
    }

    /// <summary>These two close the panel by their own click, which may come a moment after the release.</summary>
    bool IsOnOwnControl(UITalentNode node) =>
        node.Rect.Contains(Pointer.Position)
        || (unlockBtn.Node.ActiveSelf && unlockBtn.Rect.Contains(Pointer.Position));

    /// <summary>
    /// The frame stands on the arrow and stays on the page under its header; pushed back inside, the arrow still points at
    /// the node. A frame that would reach the header brings the tree down until it stands on its arrow again.
    /// </summary>
    void ClampToScreen()
    {
        var frame = layoutGrp.Rect;
        var room = Vector2.Max(default, (Rect.Size - frame.Size) / 2);
        var highest = room with { Y = room.Y - HomePageTalent2.HeaderHeight };
        var wanted = arrow.Rect.AnchoredPosition + new Vector2(0, frame.Height / 2 - Theme.Edge * 2);
        frame.AnchoredPosition = Vector2.Clamp(wanted, -room, highest);

        var overHeader = wanted.Y - highest.Y;
        if (overHeader > 0)
            Page.LowerTree(overHeader);
    }
}
