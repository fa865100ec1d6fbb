namespace Redoubt.Game.Features.Talent;

/// <summary>The page of the talent cards. The tree has replaced it, and nothing opens it.</summary>
public sealed class HomePageTalent : UIHomePageBase
{
    public UIScrollViewController cardScrollView { get; } = Kit.ScrollList<UITalentCardViewItem>(420, 500, columns: 2);
    public Button drawBtn { get; } = Kit.Button("talent_unlock", Tone.Main);
    public UITalentCardViewItem? viewingItem { get; set; }

    protected override INodePart Build() => Kit.Column(cardScrollView.Grow(), drawBtn);
}
