/*
 * Shows the enemy gallery popup: two tabs of grids under a details panel for the selected enemy.
 * OnCreate sorts the ids into two lists, then opens the zombies tab; SetActiveTab fills that tab's
 * grid and selects its default enemy. Taps on cells come back through OnItemClick, which ends in
 * Select. The selected id lives in the game data, not here, and the cells compare themselves with
 * it when they redraw.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gallery;

/// <summary>Every enemy, zombies on one tab and bosses on the other, under the details of the selected one.</summary>
public sealed class PopupEnemyGallery : UIPopupBase
{
    const int ZombiesTab = 0;
    const int BossesTab = 1;

    readonly RecyclingGrid zombiesGridView = NewGrid();
    readonly RecyclingGrid bossesGridView = NewGrid();
    readonly Image zombieAvatar = Kit.Icon(size: 340);
    readonly Label zombieNameTxt = Kit.Title().Aligned(Align.Start);
    readonly Label zombieDescTxt = Kit.Label().OfSize(32).Tinted(Theme.Quiet).Aligned(Align.Start);
    List<Toggle> tabToggles = [];
    TabPages tabContents = null!;
    List<string> zombiesID = [];
    List<string> bossesID = [];

    /// <summary>
    /// InitData has to come first, because SetActiveTab reads the id lists. Clearing the page to
    /// None lets the zombies tab be opened afresh.
    /// </summary>
    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        InitData();
        tabContents.Select(TabPages.None);
        tabToggles[ZombiesTab].IsOn = true;
        SetActiveTab(ZombiesTab);
    }

    public void InitData()
    {
        // Sorting before the lookup keeps both groups in ordinal order. A lookup gives an empty
        // sequence for a missing key, so a gallery without bosses yields an empty list, not an
        // error.
        var enemies = data.ListGalleryEnemies().Order(StringComparer.Ordinal).ToLookup(UnitUtils.IsBoss);
        (zombiesID, bossesID) = ([.. enemies[false]], [.. enemies[true]]);
    }

    public void SetActiveTab(int tabIdx)
    {
        if (!tabContents.Select(tabIdx))
            return;

        var (grid, enemies, first) =
            tabIdx == ZombiesTab
                ? (zombiesGridView, zombiesID, data.defaultZombieID)
                : (bossesGridView, bossesID, data.defaultBossID);
        // Opening a tab goes straight to Select, without the NotMet check that a tap passes
        // through.
        InitView(grid, enemies);
        Select(first!);
    }

    public void InitZombieInfos(string zombieID)
    {
        zombieAvatar.ShowEnemy(zombieID);
        zombieNameTxt.Text = Texts.Get(zombieID);
        zombieDescTxt.Text = Texts.Get(zombieID + "_Desc");
    }

    /// <summary>
    /// Tapping the selected enemy again does nothing, and an enemy not met yet gives a toast and
    /// leaves the selection alone.
    /// </summary>
    public void OnItemClick(string zombieID)
    {
        if (zombieID == data.selectedZombieID)
            return;

        if (data.GetZombieGalleryData(zombieID) == EnemyEntry.NotMet)
            ToastMessage.Show(Texts.Get("NotFoundYetMsg"));
        else
            Select(zombieID);
    }

    protected override INodePart Build()
    {
        tabContents = new(zombiesGridView.Fill(), bossesGridView.Fill());
        tabToggles =
        [
            Kit.Tab("gallery_zombies", () => SetActiveTab(ZombiesTab))
                .With(UINotiIcon.Create(NotiType.EnemyGallery_Zombie)),
            Kit.Tab("gallery_bosses", () => SetActiveTab(BossesTab))
                .With(UINotiIcon.Create(NotiType.EnemyGallery_Boss)),
        ];
        return Kit.Page(
                "gallery_enemies_title",
                Kit.Panel(
                        Kit.Row(
                            Kit.Stack(Kit.Glow(Theme.Good.WithAlpha(0.5f), 460), zombieAvatar),
                            Kit.Column(zombieNameTxt, zombieDescTxt).Gap(Theme.TightGap).Grow()
                        )
                    )
                    .Padded(24, 24, 40, 36),
                Kit.Box(zombiesGridView, bossesGridView).Grow()
            )
            .WithFooter(Kit.Tabs([.. tabToggles]).Grow());
    }

    static RecyclingGrid NewGrid()
    {
        var grid = Kit.List(232, UIZombieViewItem.Height, UIZombieViewItem.Columns);
        (grid.Gap, grid.EndPadding) = (20, 16);
        return grid;
    }

    void InitView(RecyclingGrid view, List<string> enemies) =>
        view.SetUp(
            enemies.Count,
            (grid, index) =>
            {
                var item = grid.NewItem(nameof(UIZombieViewItem));
                var cell = item.Node.Require<UIZombieViewItem>();
                // Cells are reused while scrolling, so the tap handler is hooked up once. SetData
                // runs every time, and the cell hands over whatever id it holds when tapped.
                if (item.IsFirstUse)
                    cell.Init(index, OnItemClick);
                cell.SetData(enemies[index]);
                return item;
            }
        );

    void Select(string zombieID)
    {
        data.SetSelectedZombie(zombieID);
        InitZombieInfos(zombieID);
    }
}
