/*
 * Fills a row of the ranking from an ArenaUser, with card colour and medal looked up by rank and
 * the name in its own colour when IsOwner holds.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>A row of the league's board.</summary>
public sealed class UIArenaUserViewItem : UIScrollItemController
{
    public const float Height = 128;

    static readonly Color OwnerColor = new(0, 1, 0);

    /// <summary>By rank; the last serves every lower one.</summary>
    static readonly (Color Row, string? Medal)[] itemSprites =
    [
        (Color.Lerp(Theme.Card, Theme.Gold, 0.55f), "arena_medal_1"),
        (Color.Lerp(Theme.Card, Theme.Quiet, 0.5f), "arena_medal_2"),
        (Color.Lerp(Theme.Card, Theme.Danger, 0.35f), "arena_medal_3"),
        (Theme.Card, null),
    ];

    readonly Image medal = Kit.Picture().Fill();
    readonly Image avatar = Kit.Picture();
    readonly Label rankText = Kit.Heading();
    readonly Label nameText = Kit.Caption();
    readonly Label troppy = Kit.Caption();
    Node itemImg = null!;

    public override void UpdateData() => SetArenaUser((ArenaUser)_data!);

    public void SetArenaUser(ArenaUser user)
    {
        // Ranks count from 1, entries from 0. Rank 1 takes entry 0; rank 50 gives 49, clamped to
        // 3, the plain card without a medal; rank 0 gives -1, clamped to 0, and looks like rank 1.
        var look = itemSprites[Math.Clamp(user.rank - 1, 0, itemSprites.Length - 1)];
        itemImg.On(Skin.Card(look.Row));
        medal.Sprite = Sprites.Find(look.Medal);
        rankText.Text = $"{user.rank}";
        // White is set explicitly, or a row that showed the owner before would stay green for its
        // next user.
        nameText.Saying(user.name).Color = GameDataManager.data.arena.IsOwner(user) ? OwnerColor : Color.White;
        troppy.Text = $"{user.trophy}";
        avatar.ShowPlayer(user.avatar);
    }

    protected override INodePart Build() =>
        itemImg = ArenaLook.Entry(
            Kit.Stack(medal, rankText).Sized(96),
            ArenaLook.Portrait(avatar, 96),
            nameText.Aligned(Align.Start).Grow(),
            Kit.Pill(ArenaLook.Trophies(troppy)).Wide(210)
        );
}
