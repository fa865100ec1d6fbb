/*
 * Shows an item that the player lacks, with its amount, name and description, and shortcuts to the
 * features that give it. OnCreate passes the item's code name to Init, which fills the widgets and
 * asks SourcesOf for the features. Choosing a shortcut closes the popup and goes to that feature.
 */
namespace Redoubt.Game.Features.Unlocks;

/// <summary>Tells where an item can be had. Its argument is the item's code name.</summary>
public sealed class PopupGetMissingItem : UIPopupBase
{
    /// <summary>
    /// These widgets are assigned while Build lays out the dialog, so Init must not run before it.
    /// </summary>
    UIInventoryItem inventoryItem = null!;
    Label itemNameTxt = null!;
    Label itemDescTxt = null!;
    UIFeatureShortcutPanel itemShortcutPanel = null!;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        Init((string)args[0]!);
    }

    public void Init(string itemName)
    {
        // An item without an inventory config has no cell to show; the cell is hidden, while name,
        // description and sources are still filled in.
        var item = ConfigManager.gameCfg.GetInventoryItemConfig(itemName);
        inventoryItem.Node.SetActive(item is not null);
        if (item is not null)
            inventoryItem.Init(item, GameDataManager.data.resources.Get(itemName));
        itemNameTxt.Text = GUIUtils.GetResouceName(itemName);
        itemDescTxt.Text = GUIUtils.GetResouceDesc(itemName);
        itemShortcutPanel.Init(SourcesOf(itemName), GoTo);
    }

    protected override INodePart Build() =>
        Kit.Dialog(
            "missing_item_title",
            Kit.Inset(
                Kit.Row(
                    inventoryItem = Kit.Make<UIInventoryItem>(),
                    Kit.Column(
                            itemNameTxt = Kit.Heading().Aligned(Align.Start),
                            itemDescTxt = Kit.Note().Aligned(Align.Start)
                        )
                        .Gap(4)
                        .Grow()
                )
            ),
            Kit.Section("missing_item_sources"),
            itemShortcutPanel = Kit.Make<UIFeatureShortcutPanel>()
        );

    /// <summary>
    /// The arms are tried from the top, so the named items win over the star-up check, and whatever
    /// matches nothing gets Summon and Shop. A new item with sources of its own needs an arm above
    /// the last one.
    /// </summary>
    static FeatureType[] SourcesOf(string item) =>
        item switch
        {
            ResourcesData.HeroExp =>
            [
                FeatureType.ChapterChest,
                FeatureType.Patrol,
                FeatureType.ExpChallenge,
                FeatureType.Shop,
            ],
            ResourcesData.Cog => [FeatureType.Arena, FeatureType.Shop],
            ResourcesData.TalentMedal => [FeatureType.ExpChallenge, FeatureType.GoldChallenge],
            _ when ResourcesData.IsStarUpMaterial(item) =>
            [
                FeatureType.Summon,
                FeatureType.Patrol,
                FeatureType.ChapterChest,
                FeatureType.Shop,
            ],
            _ => [FeatureType.Summon, FeatureType.Shop],
        };

    /// <summary>
    /// Closes first, so that the popup does not stay open over the feature it leads to.
    /// </summary>
    void GoTo(FeatureType feature)
    {
        Dismiss();
        GameManager.Instance.GoToShortcut(feature);
    }
}
