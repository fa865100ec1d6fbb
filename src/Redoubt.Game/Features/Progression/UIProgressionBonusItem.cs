namespace Redoubt.Game.Features.Progression;

/// <summary>A bonus or a feature that comes with a rank.</summary>
public sealed class UIProgressionBonusItem : Widget
{
    readonly Image icon = Kit.Icon(size: 68);
    readonly Label descTxt = Kit.Caption().OfSize(Theme.NoteSize).Aligned(Align.Start);

    public void Init(string sprite, string textKey)
    {
        icon.Show(sprite);
        descTxt.Text = Texts.Get(textKey);
    }

    protected override INodePart Build() => Kit.Row(icon, descTxt.Grow()).Gap(Theme.TightGap).Wide(380);
}
