/*
 * Lays out a dialog with two talent cards side by side, tagged as new and as unlocked, above a
 * stats panel and a confirm button. It only builds the layout: the content of the cards and the
 * panel has to be set through the public properties.
 */
namespace Redoubt.Game.Features.Talent;

/// <summary>A drawn talent card beside the one owned. The tree has replaced it, and nothing opens it.</summary>
public sealed class PopupDrawTalentCard : UIPopupBase
{
    public UITalentCardViewItem cardItem { get; } = Kit.Make<UITalentCardViewItem>();
    public UITalentCardViewItem ownedCard { get; } = Kit.Make<UITalentCardViewItem>();
    public UIGearBaseStatsPanel statsPanel { get; } = Kit.Make<UIGearBaseStatsPanel>();
    /// <summary>
    /// The tags hang on the corners of their cards, because Build adds each one to a card and not
    /// to the row.
    /// </summary>
    public Node newTag { get; } = Kit.Tag(Kit.Caption("squad_new")).Pin(Anchor.TopRight);
    public Node ownedTag { get; } = Kit.Tag(Kit.Caption("talent_unlocked"), Tone.Confirm).Pin(Anchor.TopRight);
    public Button confirmBtn { get; } = Kit.Button("btn_ok", Tone.Confirm);
    public Sparkles mergeParticle { get; } = Kit.Burst();

    protected override INodePart Build() =>
        Kit.Dialog(
            "talent_title",
            Kit.Row(cardItem.With(newTag), ownedCard.With(ownedTag), mergeParticle),
            statsPanel,
            confirmBtn
        );
}
