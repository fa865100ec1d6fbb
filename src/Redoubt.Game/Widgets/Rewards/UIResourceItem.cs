namespace Redoubt.Game.Widgets.Rewards;

/// <summary>A resource's icon beside an amount.</summary>
public sealed class UIResourceItem : Widget
{
    const float IconSize = 60;

    public Image icon = null!;
    public Label amountText = null!;

    /// <summary>A composite format for the amount; when empty, the money format is used.</summary>
    public string format = "";

    public string res { get; private set; } = "";

    public void SetRes(string resource) => icon.Show("icon_" + (res = resource).ToLowerInvariant());

    public void SetResource(string name, long amount)
    {
        SetRes(name);
        amountText.Text = format == "" ? GUIUtils.FormatMoney(amount) : string.Format(format, amount);
    }

    /// <summary>Shows what is held, in a colour, over what is needed.</summary>
    public void SetResourceCost(string name, long amount, long cost, Color color)
    {
        SetRes(name);
        amountText.Text = $"<color={color.ToHex()}>{GUIUtils.FormatMoney(amount)}</color>/{GUIUtils.FormatMoney(cost)}";
    }

    public void OnItemClick() => UITooltip.Show(icon, GUIUtils.GetResouceName(res), GUIUtils.GetResouceDesc(res));

    protected override INodePart Build() => Kit.Row(icon = Kit.Icon(size: IconSize), amountText = Kit.Caption()).Gap(6);
}
