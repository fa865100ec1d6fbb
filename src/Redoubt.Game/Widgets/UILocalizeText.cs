namespace Redoubt.Game.Widgets;

/// <summary>Keeps the label beside it in the current language, for as long as no code has given it another text.</summary>
public sealed class UILocalizeText : Component
{
    /// <summary>When empty, the label's own text is taken for the key.</summary>
    public string key = "";

    string? shown;

    public string value
    {
        set
        {
            if (value != "")
                Label.Text = shown = value;
        }
    }

    Label Label => Node.Require<Label>();

    public void OnLocalize()
    {
        if (key == "")
            key = Label.Text;
        if (key != "" && (shown == null || Label.Text == shown))
            value = Texts.Get(key);
    }

    protected override void OnAttach() => OnLocalize();

    protected override void OnEnable()
    {
        OnLocalize();
        Texts.Changed += OnLocalize;
    }

    protected override void OnDisable() => Texts.Changed -= OnLocalize;
}
