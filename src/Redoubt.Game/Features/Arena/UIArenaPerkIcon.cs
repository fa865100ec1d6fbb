namespace Redoubt.Game.Features.Arena;

/// <summary>A perk on the score board, with its level marks and its hero.</summary>
public sealed class UIArenaPerkIcon : Widget
{
    readonly Image icon = Kit.Picture().Fill(8);
    readonly Image heroAvatar = Kit.Icon(size: 64).Named("HeroAvatar").Pin(Anchor.BottomRight, 16, -10);
    readonly Node marks = Kit.Row().Gap(-6).Dock(Anchor.Top, 10);

    public void Show(string perk, string? hero)
    {
        icon.Sprite = UIManager.instance.GetPerkIconSprite(perk, hero);
        SetHero(hero);
    }

    public void SetHero(string? hero) => heroAvatar.ShowPlayer(hero);

    /// <summary>The first level goes unmarked.</summary>
    public void SetLevel(int level)
    {
        marks.DestroyChildren();
        for (var i = 0; level > 1 && i < level; i++)
            marks.With(Kit.Icon("star", 28));
    }

    protected override INodePart Build() => Kit.Box(icon, heroAvatar, marks).On(Skin.Frame(Theme.Violet)).Sized(112);
}
