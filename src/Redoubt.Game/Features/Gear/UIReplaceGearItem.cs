/*
 * Lays out one gear as a row with its cell, name, rating and wearer, and with buttons for its
 * details and for equipping it. Init looks the gear up by id and stores the two callbacks that the
 * buttons run.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>A candidate for a slot, with the hero who wears it now.</summary>
public sealed class UIReplaceGearItem : Widget
{
    public const float Height = 188;

    readonly UIGearItem gearItem = Kit.Make<UIGearItem>().Sized(140);
    readonly Label gearNameTxt = Kit.Caption().OfSize(32).Aligned(Align.Start);
    readonly GearRating gearRatingTxt = Kit.Make<GearRating>();
    readonly WearerBadge heroAvatar = Kit.Make<WearerBadge>();
    Action? gearDetailsAction;
    Action? exchangeGearAction;

    public long gearID { get; private set; }

    public void Init(long id, Action detailsAction, Action exchangeAction)
    {
        // The id must belong to a gear in the player's data, since the name is read from the
        // result at once.
        var gear = data.GetGearByID(id)!;
        (gearID, gearDetailsAction, exchangeGearAction) = (id, detailsAction, exchangeAction);
        gearNameTxt.Text = GUIUtils.GetGearDisplayName(gear.name);
        // Level 0 hides the level pill: the level belongs to the slot, not to the gear.
        gearItem.Init(gear, 0);
        gearRatingTxt.Show(gear);
        heroAvatar.Show(gear);
    }

    protected override INodePart Build() =>
        Kit.Row(
                gearItem.With(heroAvatar),
                Kit.Column(gearNameTxt, gearRatingTxt).Gap(8).Grow(),
                Kit.IconButton("kit_info", Tone.Second, () => gearDetailsAction?.Invoke(), 92).Named("detailsBtn"),
                Kit.Button("gear_equip", Tone.Confirm, () => exchangeGearAction?.Invoke())
                    .Small(170)
                    .Named("exchangeBtn")
            )
            .On(Skin.Card(Theme.Card))
            .Gap(16)
            .Padded(22, 14, 22, 22);
}
