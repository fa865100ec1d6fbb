namespace Redoubt.Game.Widgets;

public enum DialogKind
{
    Panel,
    Page,
    Showcase,
}

/// <summary>The frame of a popup. Its close button, named "Close", dismisses the popup unless told otherwise.</summary>
public sealed class Dialog : UIComponent
{
    const float RibbonOverhang = 70;

    readonly Node?[] layers;
    Action? onClose;

    public Dialog(DialogKind kind, string? titleKey, INodePart?[] content)
    {
        Title = Kit.Title(titleKey);
        Ribbon = Kit.Ribbon(Title);
        // A showcase has no panel, so its texts need the screen behind them darker.
        var dim = kind == DialogKind.Showcase ? Theme.Dim.WithAlpha(0.94f) : Theme.Dim;
        Backdrop = (kind == DialogKind.Page ? Kit.Backdrop() : Kit.Solid(dim))
            .Named("Backdrop")
            .Fill()
            .Node.Add<Button>();
        if (kind != DialogKind.Page)
            Backdrop.Clicked += Close;

        switch (kind)
        {
            case DialogKind.Panel:
                CloseButton = Kit.IconButton("kit_close", Tone.Danger, Close, 96).Pin(Anchor.TopRight, 20, 32);
                Body = Kit.Panel(content).Padded(44, 96, 44, 56).Wide(Theme.DialogWidth).Pin(Anchor.Center, 0, -20);
                Body.With(Ribbon.AtMost(width: 780).Pin(Anchor.Top, 0, RibbonOverhang), CloseButton);
                layers = [Body];
                break;
            case DialogKind.Page:
                CloseButton = Kit.IconButton("kit_back", Tone.Second, Close, 116).Pin(Anchor.Left, 32);
                Body = Kit.Column(content).Fill(36, 196, 36, 180);
                Footer = Kit.Row().Padded(172, 16, 32, 16).Fill();
                var bar = Kit.Solid(Theme.Panel, Theme.Inset).Dock(Anchor.Bottom).Tall(160);
                bar.With(Kit.Solid(Theme.Rim).Dock(Anchor.Top).Tall(6), Footer, CloseButton);
                layers = [Body, bar.Node, Ribbon.Pin(Anchor.Top, 0, -40)];
                break;
            default:
                CloseButton = Kit.Stack(Kit.Caption("tap_to_continue").Tinted(Theme.Quiet)).Tappable(Close);
                CloseButton.Sized(640, 120).Pin(Anchor.Bottom, 0, 120);
                Body = Kit.Column(Ribbon).With(content).Gap(48).Wide(Theme.DialogWidth).Pin(Anchor.Center, 0, 60);
                layers =
                [
                    Kit.Rays(Theme.Gold.WithAlpha(0.3f), 1500).Pin(Anchor.Center, 0, 60).Node,
                    Body,
                    CloseButton.Node,
                ];
                break;
        }

        Body.Named("Body");
        CloseButton.Named("Close");
    }

    public Label Title { get; }
    public Node Ribbon { get; }
    public Button Backdrop { get; }
    public Button CloseButton { get; }

    /// <summary>The column that holds the content; the part to animate when the popup opens.</summary>
    public Node Body { get; }

    /// <summary>On a page, the row beside the back button: the place for tabs.</summary>
    public Node? Footer { get; }

    /// <summary>Has the close button and the backdrop do this instead.</summary>
    public Dialog ClosedBy(Action action)
    {
        onClose = action;
        return this;
    }

    /// <summary>For a popup that only its own buttons may end.</summary>
    public Dialog Unclosable()
    {
        CloseButton.Node.SetActive(false);
        Backdrop.SetAction(null);
        return this;
    }

    public Dialog Toned(Tone tone)
    {
        Ribbon.On(Skin.Ribbon(tone));
        return this;
    }

    public Dialog WithFooter(params ReadOnlySpan<INodePart?> parts)
    {
        (Footer ?? Body).With(parts);
        return this;
    }

    protected override void OnAttach() => this.Fill().With(Backdrop).With([.. layers]);

    void Close()
    {
        if (onClose != null)
            onClose();
        else
            Node.GetInParents<IDismissable>()?.Dismiss();
    }
}
