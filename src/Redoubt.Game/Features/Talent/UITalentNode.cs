/*
 * Draws one node of the talent tree and keeps its look in step with the player's data. Init ties
 * the widget to a node by type and index, and may run again with another node when the grid reuses
 * its group. The state is not stored but read from the data at each use; UpdateState repaints from
 * it after Init and, while the node is enabled, after every change of resources or talents. A tap
 * goes to the handler that Init was given.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Talent;

public sealed class UITalentNode : Widget
{
    /// <summary>From one node of a column to the next.</summary>
    public const float Pitch = 300;
    const float Size = 210;
    const float LineWidth = 20;

    /// <summary>
    /// Each line covers half a pitch from the node's centre, so the upper half of one node meets
    /// the lower half of the next: 150 + 150 = 300.
    /// </summary>
    readonly Image upLine = Kit.Picture("talent_line", ImageFit.Stretch)
        .Sized(LineWidth, Pitch / 2)
        .Pin(Anchor.Center, pivot: Anchor.Bottom);
    readonly Image downLine = Kit.Picture("talent_line", ImageFit.Stretch)
        .Sized(LineWidth, Pitch / 2)
        .Pin(Anchor.Center, pivot: Anchor.Top);
    readonly Node face = Kit.Box().Fill();
    readonly Image talentCard = Kit.Picture().Fill();
    readonly Image talentIcon = Kit.Icon(size: 116).Pin(Anchor.Center);
    readonly Node select = Kit.Box(Kit.Glow(Theme.Gold, 440), Kit.Rays(Theme.Gold.WithAlpha(0.6f), 400)).Fill();
    readonly Node notiIcon = Kit.Badge().Pin(Anchor.TopRight, -4, -20).Node;
    readonly StarArc starsGrp = Kit.Make<StarArc>().Pin(Anchor.Top, 0, 24);
    readonly Label nameTxt = Kit.Caption()
        .OfSize(32)
        .Aligned(Align.End)
        .Sized(300, 96)
        .Pin(Anchor.Left, -8, 0, Anchor.Right);
    readonly Sparkles unlockVFX = Kit.Burst();
    /// <summary>
    /// Replaced, not added to, by each Init, so a reused node calls one handler.
    /// </summary>
    Action<UITalentNode>? OnClickAction;

    public TalentNodeType nodeType { get; private set; }
    public int nodeIndex { get; private set; }
    public string talentName { get; private set; } = "";
    public int talentLevel { get; private set; }
    public Rarity talentRarity { get; private set; }
    public TalentNodeState state => data.talent2.GetNodeState(nodeType, nodeIndex);

    /// <summary>
    /// Type and index must be set before UpdateState, because the state is looked up by them.
    /// </summary>
    public void Init(TalentNodeType type, int nodeIdx, Rarity rarity, Action<UITalentNode> onClick)
    {
        (nodeType, nodeIndex, talentRarity, OnClickAction) = (type, nodeIdx, rarity, onClick);
        (talentName, talentLevel) = ConfigManager.talent2Config.GetNode(type, nodeIdx);
        Node.Name = $"{type}{nodeIdx}";
        talentCard.Show("talent_card_", rarity);
        talentIcon.Show("talent_" + talentName.ToLowerInvariant());
        nameTxt.Saying(GUIUtils.GetTalentDisplayName(talentName, rarity)).Node.SetActive(type == TalentNodeType.NodeA);
        SetLevel(talentLevel);
        UpdateState();
        // Ends a burst that may still be running from the node this widget showed before.
        unlockVFX.Stop();
    }

    public void SetLevel(int level) => starsGrp.Show(StarArc.StarsOf(level));

    /// <summary>Lengthens the line that leads up to the node.</summary>
    public void ReachDown(float length) => downLine.Tall(length);

    public void UpdateState()
    {
        // The upper line lights up only once this node is unlocked, the lower one as soon as the
        // node can be unlocked. So both halves between an unlocked node and the next one are lit.
        talentCard.Grey = talentIcon.Grey = upLine.Grey = starsGrp.Rect.Grey = state != TalentNodeState.Unlocked;
        downLine.Grey = state == TalentNodeState.Locking;
        // Setting NONE matters too: it takes the tutorial mark off a node that was unlocked or
        // reused.
        face.ForTutorial(
            nodeType == TalentNodeType.NodeA && state == TalentNodeState.CanUnlock
                ? TutStep.Tut_08_TalentNodeA
                : TutStep.NONE
        );
        nameTxt.Color = state == TalentNodeState.Locking ? Theme.Quiet : Theme.Text;
        select.SetActive(state == TalentNodeState.CanUnlock);
        // Being next in line is not enough for the badge; CanUnlockTalent must agree as well.
        notiIcon.SetActive(state == TalentNodeState.CanUnlock && data.talent2.CanUnlockTalent(nodeType));
    }

    public void OnNodeClick() => OnClickAction?.Invoke(this);

    /// <summary>
    /// Repaints first, so that the burst plays over the unlocked look.
    /// </summary>
    public void ShowUnlockVFX()
    {
        UpdateState();
        unlockVFX.Play();
        GUIUtils.PunchUIElement(talentCard.Node, 1.2f, loop: 1);
    }

    protected override INodePart Build()
    {
        // Without this the burst would play whenever the node is enabled, not just on an unlock.
        unlockVFX.PlaysOnEnable = false;
        // A long name takes a second line rather than shrinking below the smallest legible size.
        nameTxt.Wraps = true;
        // Only the face takes taps; the name and the lines beside it do not.
        return Kit.Box(
                upLine,
                downLine,
                select,
                nameTxt,
                face.With(talentCard.With(talentIcon), starsGrp, notiIcon).Tappable(OnNodeClick),
                unlockVFX
            )
            .Sized(Size);
    }

    /// <summary>
    /// Subscribed only while enabled, and paired with OnDisable, so that a hidden node is not
    /// repainted and the data does not hold on to it.
    /// </summary>
    protected override void OnEnable()
    {
        data.resources.OnResourceChanged += OnResourceChanged;
        data.OnTalent2DataChanged += UpdateState;
    }

    protected override void OnDisable()
    {
        data.resources.OnResourceChanged -= OnResourceChanged;
        data.OnTalent2DataChanged -= UpdateState;
    }

    void OnResourceChanged(string res, long change, object? source) => UpdateState();
}
