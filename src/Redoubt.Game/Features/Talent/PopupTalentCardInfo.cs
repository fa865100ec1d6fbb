namespace Redoubt.Game.Features.Talent;

/// <summary>One talent card with its stats. The tree has replaced it, and nothing opens it.</summary>
public sealed class PopupTalentCardInfo : UIPopupBase
{
    public UITalentCardViewItem cardItem { get; } = Kit.Make<UITalentCardViewItem>();
    public UIGearBaseStatsPanel statsPanel { get; } = Kit.Make<UIGearBaseStatsPanel>();
    public Vector3 cardFinalScale { get; set; }
    public Vector3 cardFinalPos { get; set; }

    protected override INodePart Build() => Kit.Showcase("talent_title", cardItem, statsPanel);
}
