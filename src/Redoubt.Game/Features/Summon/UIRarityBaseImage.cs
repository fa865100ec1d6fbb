namespace Redoubt.Game.Features.Summon;

/// <summary>Shows the sprite of a rarity on the image beside it.</summary>
/// <param name="sprites">By rarity, from Common up.</param>
public sealed class UIRarityBaseImage(params Sprite?[] sprites) : Component
{
    public Image image => Node.Require<Image>();

    /// <summary>A picture that shows the members of a sprite family, such as "frame_".</summary>
    public static UIRarityBaseImage Of(string family, ImageFit fit = ImageFit.Contain)
    {
        var sprites = Enum.GetValues<Rarity>()
            .Where(rarity => rarity != Rarity.NONE)
            .Select(rarity => Sprites.Get(family + rarity.ToString().ToLowerInvariant()));
        return Kit.Picture(fit: fit).Node.Add(new UIRarityBaseImage([.. sprites]));
    }

    public void SetRarity(Rarity rarity) => image.Sprite = sprites[(int)rarity];
}
