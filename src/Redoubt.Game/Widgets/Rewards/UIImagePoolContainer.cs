namespace Redoubt.Game.Widgets.Rewards;

/// <summary>A pool of images that are copies of its children.</summary>
public sealed class UIImagePoolContainer : ObjectPoolContainer<Image>
{
    public override Image? InitObject(string name)
    {
        var named = Node.Find(name);
        var image = (named ?? Node.Children.FirstOrDefault())?.Copy(Node).Named(name).Require<Image>();
        if (named == null)
            image?.Sprite = Sprites.Find("icon_" + name) ?? image.Sprite;
        return image;
    }
}
