namespace Redoubt.Game.Shell;

public sealed partial class LoadingUI
{
    /// <summary>Above everything of the main scene, which wakes behind the splash screen.</summary>
    const int CoveringOrder = 20_000;

    /// <summary>Until the main scene comes it lies low, under its own scene's popups.</summary>
    readonly Canvas canvas = new();
    Label loadingText = null!;
    Bar bar = null!;

    protected override void OnAttach() =>
        Node.Add(canvas)
            .With(
                Kit.Picture("splash_backdrop", ImageFit.Cover).Fill().Blocking(),
                Kit.Column(
                        Kit.Picture("splash_logo").Sized(960, 420),
                        Kit.Heading("loading_subtitle").OfSize(Theme.TitleSize)
                    )
                    .Gap(0)
                    .Pin(Anchor.Top, 0, -110),
                Kit.Column(loadingText = Kit.Label().Tall(96), bar = Kit.Bar(Tone.Main, 60))
                    .Wide(880)
                    .Gap(Theme.TightGap)
                    .Pin(Anchor.Bottom, 0, 84),
                UIBuildVersionText.Create().Pin(Anchor.BottomRight, -28, 20)
            );

    void ShowFill()
    {
        bar.Value = fill;
        bar.Caption.Text = Texts.Format("loading_percent", (int)(fill * 100));
    }
}
