namespace Redoubt.Game.Features.Squad;

/// <summary>The names of the sprites that go by a rarity, a class or a slot.</summary>
public static class HeroArt
{
    /// <summary>Shows the member of a sprite family, such as "frame_" and Epic for "frame_epic".</summary>
    public static Image Show(this Image image, string family, Enum member) =>
        image.Show(family + member.ToString().ToLowerInvariant());

    /// <summary>A hero's head and shoulders; nothing for a hero without a figure.</summary>
    public static void ShowAvatar(this Image image, string? heroName) => image.Sprite = Sprites.Find(heroName);

    /// <summary>A hero from head to foot.</summary>
    public static void ShowFullAvatar(this Image image, string heroName) =>
        image.Sprite = Sprites.Find("AvaF_" + heroName) ?? image.Sprite;
}
