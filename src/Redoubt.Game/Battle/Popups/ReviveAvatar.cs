/*
 * Builds a square hero portrait in two steps: Of makes the widget and sizes its layers from one
 * edge length, then SetData fills in the sprites for a hero.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>A hero's framed portrait with its class and its rank.</summary>
public sealed class ReviveAvatar : Widget
{
    const float BadgeShare = 0.3f;

    public readonly Image rankImage = Kit.Icon().Pin(Anchor.TopLeft, -12, 12);
    public readonly Image classImg = Kit.Icon().Pin(Anchor.BottomRight, 12, -12);

    readonly Image iconImage = Kit.Icon().Pin(Anchor.Center);
    readonly Image rarityImg = Kit.Picture().Fill();
    readonly Image classIcon = Kit.Icon().Pin(Anchor.Center);

    public static ReviveAvatar Of(float size)
    {
        var avatar = Kit.Make<ReviveAvatar>().Sized(size);
        // Leaves 11 units of the frame visible on each side: a size of 280 gives an icon of 258,
        // badges of 84 and a class icon of about 55.
        avatar.iconImage.Sized(size - 22);
        avatar.rankImage.Sized(size * BadgeShare);
        avatar.classImg.Sized(size * BadgeShare);
        avatar.classIcon.Sized(size * BadgeShare * 0.66f);
        return avatar;
    }

    public void SetData(string codeName, int rank)
    {
        iconImage.Sprite = UIManager.instance.GetIconSprite(codeName);
        // The portrait is set before this check, so a name without a config changes the portrait
        // but leaves the frame, class and rank as they were.
        if (ConfigHelper.GetUnitConfig(codeName) is not { } hero)
        {
            Log.Error(codeName + " NULL");
            return;
        }

        rarityImg.Show("frame_", hero.rarity);
        classImg.Show("class_", hero.rarity);
        classIcon.Show("icon_" + hero._class.ToString().ToLowerInvariant());
        rankImage.ShowRank(rank);
    }

    protected override INodePart Build() => Kit.Box(rarityImg, iconImage, rankImage, classImg.With(classIcon)).Fill();
}
