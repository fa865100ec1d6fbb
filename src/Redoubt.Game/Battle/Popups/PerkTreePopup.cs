namespace Redoubt.Game.Battle.Popups;

/// <summary>The perks picked so far, for a player who is about to pick another.</summary>
public sealed class PerkTreePopup : UIPopupBase
{
    readonly PerkTreePanel perkTreePanel = Kit.Make<PerkTreePanel>();

    public static void Create() => UIManager.instance.CreatePopup<PerkTreePopup>();

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        perkTreePanel.OnCreate();
    }

    public override void OnDismiss() => perkTreePanel.OnDismiss();

    protected override INodePart Build() => Kit.Dialog("perk_tree_title", perkTreePanel, Kit.Note("perk_tree_hint"));
}
