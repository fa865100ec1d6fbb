/*
 * Sums up in one dialog the battle stats that the player's talents give. They are read once, when
 * the popup is created.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Talent;

/// <summary>All that the talent tree gives.</summary>
public sealed class PopupTalentsInfo : UIPopupBase
{
    readonly UIGearBaseStatsPanel statsItemsList = Kit.Make<UIGearBaseStatsPanel>();
    readonly Label emptyTxt = Kit.Label("talent_summary_empty").Tinted(Theme.Quiet);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        statsItemsList.InitTalent(data.talent2.GetBattleStats(), null);
        // At level zero no A node has been climbed yet, so the note stands in for the stats.
        emptyTxt.Node.SetActive(data.talent2.levelA == 0);
    }

    protected override INodePart Build() =>
        Kit.Dialog("talent_summary", Kit.Inset(statsItemsList, emptyTxt).Padded(44, 28));
}
