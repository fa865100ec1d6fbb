/*
 * Builds a scrolling dialog with one UIHeroSummonRarityList for each rarity in the configured
 * chances, and leaves each list to look up its own chance and heroes.
 */
namespace Redoubt.Game.Features.Summon;

/// <summary>The chance of each rarity and who can be drawn.</summary>
public sealed class PopupSummonPreview : UIPopupBase
{
    readonly Node gridGrp = Kit.Column();

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var rarities = ConfigManager.summonConfig.chances.Keys.ToList();
        gridGrp.ShowEach<UIHeroSummonRarityList>(rarities.Count, (list, i) => list.SetRarity(rarities[i]));
    }

    protected override INodePart Build() => Kit.Dialog("summon_rates_title", Kit.Scroll(gridGrp).Tall(1360));
}
