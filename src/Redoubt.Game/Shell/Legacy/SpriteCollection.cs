namespace Redoubt.Game.Shell.Legacy;

public sealed class SpriteCollection(Sprite[] sprites) : Component
{
    Dictionary<string, Sprite>? dict;

    /// <summary>Of two sprites with one name, the later counts.</summary>
    public Sprite? GetSprite(string? spriteName)
    {
        dict ??= sprites.GroupBy(sprite => sprite.Name).ToDictionary(named => named.Key, named => named.Last());
        return string.IsNullOrEmpty(spriteName) ? null : dict.GetValueOrDefault(spriteName);
    }
}
