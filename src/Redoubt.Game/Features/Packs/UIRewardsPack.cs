/*
 * Draws a titled reward row in one of three looks: waiting has sparkles, due adds an outline, and
 * claimed is grey with a tick. Init sets the content and may play an entrance; SetHighlight and
 * SetClaimed set the look afterwards. They share the outline, so their order matters: highlight
 * first, then claimed.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>A titled row of rewards, which can be waiting, due or claimed.</summary>
public sealed class UIRewardsPack : Widget
{
    const float EntranceOverlap = 1.8f;
    static readonly Color Paper = Color.Hex(0xFFE2A0);
    static readonly Color TitleOpen = Color.Hex(0x824900);
    static readonly Color TitleClaimed = Color.Hex(0x493615);

    readonly Label titleTxt = Kit.Label().OfSize(Theme.HeadingSize);
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 4, cellSize: 130).Gap(Theme.TightGap);
    readonly Image tickIcon = Kit.Icon("kit_check", 90).Pin(Anchor.Right, -14);
    readonly Sparkles activeVFX = Kit.Twinkles(3, Theme.Text).Fill(280, 0, 0, 0);
    readonly Image highlightVFX = Kit.Shape(Skin.Outline, Theme.Good).Fill(-6).Inactive();
    Node card = null!;

    /// <summary>
    /// Read from the outline node itself, so there is no second flag to keep in step.
    /// </summary>
    public bool IsHighlighted => highlightVFX.Node.ActiveSelf;

    /// <param name="effectIdx">Its place among the rows that come in one after another; negative for no entrance.</param>
    public void Init(string title, IReadOnlyDictionary<string, long> rewards, int effectIdx = -1)
    {
        titleTxt.Text = title;
        rewardsContainer.SetRewards(rewards);
        if (effectIdx >= 0)
            this.PlayEntrance(effectIdx, EntranceOverlap);
    }

    public void SetClaimed(bool claimed)
    {
        card.Rect.Grey = claimed;
        tickIcon.Node.SetActive(claimed);
        titleTxt.Color = claimed ? TitleClaimed : TitleOpen;
        activeVFX.Node.SetActive(!claimed);
        // Claiming clears the outline, but SetClaimed(false) does not bring it back; the caller
        // sets it with SetHighlight.
        if (claimed)
            SetHighlight(false);
    }

    public void SetHighlight(bool on) => highlightVFX.Node.SetActive(on);

    protected override INodePart Build() =>
        Kit.Stack(
            card = Kit.Card(Kit.Row(titleTxt.Grow(), rewardsContainer.Wide(560))).On(Skin.Card(Paper)),
            activeVFX,
            highlightVFX,
            tickIcon
        );
}
