namespace Redoubt.Game.Battle.Hud;

/// <summary>The banner that introduces a kind of enemy which the player has not met.</summary>
public sealed class NewEnemyIndicator : Widget
{
    const float ReadingSeconds = 3.5f;

    /// <summary>Between the markers at the screen's sides, whose pins lay over the ends of its words.</summary>
    static readonly float Width = 2 * (OffscreenMarker.Clear.Max.X - OffscreenMarker.PinSize / 2);

    public readonly BossIncomingUI banner = new() { stayDuration = ReadingSeconds, overshootScale = 1.06f };

    readonly Label txtEnemyName = Kit.Heading().Aligned(Align.Start);
    readonly Label txtDesc = Kit.Note().Tinted(Theme.Text).Aligned(Align.Start);
    readonly Image imgEnemyIcon = Kit.Icon();

    string shown = "";

    /// <summary>The enemy whose card is up, if one is.</summary>
    public string? Showing => Node.ActiveSelf ? shown : null;

    public void Show(string codeName)
    {
        shown = codeName;
        banner.Play();
        txtEnemyName.Text = Texts.Get(codeName);
        txtDesc.Text = Texts.Get(codeName + "_Desc");
        imgEnemyIcon.Show(codeName);
    }

    protected override INodePart Build()
    {
        Node.Add(banner);
        return Kit.Row(
                Kit.IconFrame(imgEnemyIcon, Theme.Danger),
                Kit.Column(txtEnemyName, txtDesc).Gap(Theme.TightGap).Grow(),
                Kit.Tag(Kit.Caption("hud_new_enemy")).Pin(Anchor.TopLeft, 20, 30)
            )
            .On(Skin.Panel)
            .Padded(30, 32, 36, 40)
            .Wide(Width);
    }
}
