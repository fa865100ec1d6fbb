using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>The gear that no hero wears, and where to get more.</summary>
public sealed class PopupAllGears : UIPopupBase
{
    readonly GearList itemsGrid = Kit.Make<GearList>();
    readonly UIFeatureShortcutPanel itemShortcutPanel = Kit.Make<UIFeatureShortcutPanel>();

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        Fill();
        itemsGrid.ScrollToTop();
        data.OnGearChanged += Fill;

        itemShortcutPanel.Init(
            [FeatureType.Arena, FeatureType.Shop],
            feature =>
            {
                UIManager.instance.ClearAllPopups();
                GameManager.Instance.GoToShortcut(feature);
            }
        );
    }

    public override void OnDismiss()
    {
        data.OnGearChanged -= Fill;

        data.ClearNewGears();
    }

    protected override INodePart Build() =>
        Kit.Dialog(
            "gear_all_title",
            itemsGrid.RefilledBy(Fill).Tall(840),
            Kit.Section("gear_get_more"),
            itemShortcutPanel
        );

    void Fill()
    {
        var gears = data.GetFreeGears();
        // The lesson says "Tap your new piece": pointing at the best rated one would show another piece whenever the bag
        // holds a better one. With none new, the first listed cell takes the hand.
        var pointed = gears.OrderByDescending(gear => gear.rating).FirstOrDefault(gear => data.IsNewGear(gear.ID))?.ID;
        itemsGrid.Show(
            gears,
            (cell, index) =>
            {
                cell.ShowNewTag(data.IsNewGear(cell.gearID));
                cell.SetTap(cell.OnItemClick);
                var isPointed = pointed is { } id ? cell.gearID == id : index == 0;
                cell.ForTutorial(isPointed ? TutStep.Tut_27_GearItem : TutStep.NONE);
            }
        );
    }
}
