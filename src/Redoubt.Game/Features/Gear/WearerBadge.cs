using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>The face of the hero who wears a gear, on the corner of its cell.</summary>
public sealed class WearerBadge : Widget
{
    readonly Image frame = Kit.Picture().Fill();
    readonly Image avatar = Kit.Picture().Fill(6);

    public void Show(GearData gear)
    {
        var wearer = data.GetHeroById(data.GetHeroIDEquipGear(gear.ID));
        Node.SetActive(wearer is not null);
        if (wearer is null)
            return;

        frame.Show("class_", wearer.rarity);
        avatar.ShowAvatar(wearer.name);
    }

    protected override INodePart Build()
    {
        this.Sized(76).Pin(Anchor.BottomRight, 14, -10);
        return Kit.Box(frame, avatar);
    }
}
