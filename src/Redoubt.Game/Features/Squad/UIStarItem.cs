/*
 * Shows one star as full, as empty, or not at all.
 */
namespace Redoubt.Game.Features.Squad;

public sealed class UIStarItem : Widget
{
    readonly Image activeStar = Kit.Picture("star").Fill();
    readonly Image deactiveStar = Kit.Picture("star_empty").Fill();

    public void SetActive(bool isActive, bool showDeactive)
    {
        // With both flags false the whole node is hidden, so activeStar staying on does not show.
        Node.SetActive(isActive || showDeactive);
        activeStar.Node.SetActive(!showDeactive);
        deactiveStar.Node.SetActive(showDeactive && !isActive);
    }

    protected override INodePart Build() => Kit.Box(deactiveStar, activeStar);
}
