/*
 * Shows one pooled cell per resource and keeps items as the lookup from resource to cell, which
 * UIResourceCostBtn walks to colour them; SetResources rebuilds both each time, and a null map
 * leaves the row empty.
 */
namespace Redoubt.Game.Widgets.Rewards;

/// <summary>A row of resource amounts.</summary>
public sealed class UIResourcesItem : Widget
{
    public readonly Dictionary<string, UIResourceItem> items = [];

    Node row = null!;

    public void SetResources(IReadOnlyDictionary<string, long>? resources)
    {
        items.Clear();
        UIManager.HideChilds(row);
        foreach (var (res, amount) in resources ?? Enumerable.Empty<KeyValuePair<string, long>>())
            (items[res] = UIManager.GetObjectFromPool<UIResourceItem>(row)).SetResource(res, amount);
    }

    protected override INodePart Build() => row = Kit.Row(Kit.Make<UIResourceItem>().Inactive()).Gap(18);
}
