/*
 * Draws one gear as layered pictures with a level pill, a tick and a "new" tag. Init fills the
 * cell and clears both marks, so a caller sets them afterwards. A tap does nothing by itself: the
 * owner passes an action to SetTap, and OnItemClick is there to open the details of the gear kept
 * in gearID.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>A piece of gear as a square cell. It scales to any size.</summary>
public sealed class UIGearItem : Widget
{
    static readonly Color SelectedTint = new(0.5f, 0.5f, 0.5f);

    readonly Image rarityBG = Kit.Picture().Fill();
    readonly Image gearIcon = Kit.Picture().Fill(20);
    readonly Image tickIcon = Kit.Icon("kit_check").Pin(Anchor.Center);
    readonly Label levelTxt = Kit.Caption().OfSize(Theme.SmallestText);
    readonly Node levelContainer = Kit.Pill().Padded(16, 2).Pin(Anchor.BottomLeft, 4, 4);
    readonly Node newTag = Kit.Tag(Kit.Caption("squad_new")).Pin(Anchor.TopRight, 8, 14);

    public long gearID { get; private set; }

    /// <param name="gearLvl">0 shows no level.</param>
    public void Init(GearData gearData, int gearLvl)
    {
        gearID = gearData.ID;
        rarityBG.Show("gear_rarity_", gearData.rarity);
        gearIcon.Show(gearData.name);
        levelTxt.Text = $"{gearLvl}";
        // Level 0 hides the whole pill, so the "0" written above is not seen.
        levelContainer.SetActive(gearLvl > 0);
        ShowNewTag(false);
        SetSelected(false);
    }

    public void ShowNewTag(bool show) => newTag.SetActive(show);

    public void SetSelected(bool isSelected)
    {
        tickIcon.Node.SetActive(isSelected);
        // The tint dims both pictures behind the tick; white gives them back their own colours.
        rarityBG.Color = gearIcon.Color = isSelected ? SelectedTint : Color.White;
    }

    /// <summary>Makes the cell a button. Until then taps pass through it.</summary>
    public void SetTap(Action action) => (Node.Get<Button>() ?? this.Tappable()).SetAction(action);

    public void OnItemClick()
    {
        UIManager.instance.CreatePopup<PopupGearDetails>(PopupGearDetails.NoPosition, GearSlotType.NONE, gearID);
        ShowNewTag(false);
        // The tag on the cell and the entry in the data are separate, and hiding the tag alone
        // would leave the gear recorded as new.
        data.RemoveNewGear(gearID);
    }

    protected override INodePart Build()
    {
        this.Sized(Theme.CellSize);
        return Kit.Box(rarityBG, gearIcon, levelContainer.With(levelTxt), tickIcon, newTag);
    }
}
