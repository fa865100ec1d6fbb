/*
 * Pages through the chapter packs as cards, one snap at a time. Init sorts the chapters, hands
 * their count to the grid and starts at index 0; the grid asks OnPackUpdate for the card at an
 * index. The arrows move by SnapBy, and SnapFinished brings the new index back to
 * SetCurrentItemIndex, which sets the arrows again.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>The carousel of chapter packs, the latest first.</summary>
public sealed class UIShopChapterPackPanel : Widget
{
    const int Backgrounds = 3;
    static readonly Vector2 CardSize = new(880, 380);

    readonly RecyclingGrid packsGridView = Kit.List(CardSize.X, CardSize.Y, vertical: false);
    Button prevBtn = null!;
    Button nextBtn = null!;
    List<int> chaptersList = [];
    int currentItemIndex;

    public void Init()
    {
        chaptersList =
        [
            .. GameDataManager
                .data.chaptersPack.Values.Select(pack => IAPProductID.ChapterOf(pack.productID))
                .OrderDescending(),
        ];
        prevBtn.Node.SetActive(chaptersList.Count > 1);
        nextBtn.Node.SetActive(chaptersList.Count > 1);
        // chaptersList has to be filled first, since OnPackUpdate reads it by index.
        packsGridView.SetUp(chaptersList.Count, OnPackUpdate);
        SetCurrentItemIndex(0);
    }

    protected override INodePart Build()
    {
        packsGridView.Snaps = true;
        packsGridView.SnapFinished += SetCurrentItemIndex;
        return Kit.Stack(
            packsGridView.Sized(CardSize.X, CardSize.Y),
            prevBtn = Kit.IconButton("kit_prev", Tone.Second, OnPrevClick, Theme.TapSize).Pin(Anchor.Left, -16),
            nextBtn = Kit.IconButton("kit_next", Tone.Second, OnNextClick, Theme.TapSize).Pin(Anchor.Right, 16)
        );
    }

    GridItem OnPackUpdate(RecyclingGrid grid, int index)
    {
        var item = grid.NewItem(nameof(UIChapterPack));
        var chapter = chaptersList[index];
        // The picture follows the chapter number modulo 3, so chapter 7 uses background 1 and
        // chapter 9 uses 0.
        item.Node.Require<UIChapterPack>().Init(chapter, Sprites.Get($"chapter_pack_bg_{chapter % Backgrounds}"));
        return item;
    }

    void SetCurrentItemIndex(int index)
    {
        currentItemIndex = index;
        prevBtn.Interactable = index > 0;
        nextBtn.Interactable = index < chaptersList.Count - 1;
    }

    void OnPrevClick() => SnapBy(-1);

    void OnNextClick() => SnapBy(1);

    void SnapBy(int step)
    {
        // Both arrows stay off until the snap ends, so a second click can't step from an outdated
        // currentItemIndex.
        prevBtn.Interactable = nextBtn.Interactable = false;
        packsGridView.SnapTo(currentItemIndex + step);
    }
}
