namespace Redoubt.Game.Features.Gear;

/// <summary>A gear's quality roll, by which lists sort and hints compare.</summary>
public sealed class GearRating : Widget
{
    readonly Label value = Kit.Caption().Tinted(Theme.Gold);

    public void Show(GearData gear) => value.Text = Utils.ToString(gear.rating, ToStringFormat.FullMoney);

    protected override INodePart Build() =>
        Kit.Row(Kit.Note("gear_rating").OneLine(), value).Gap(Theme.TightGap).Placing(Align.Start, Align.Center);
}
