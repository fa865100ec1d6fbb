namespace Redoubt.Game.Features.Unlocks;

/// <summary>A list of the features that would help, of those that are open.</summary>
public sealed class UIFeatureShortcutPanel : Widget
{
    Node list = null!;

    public void Init(IEnumerable<FeatureType> features, Action<FeatureType>? callback)
    {
        var open = features.Where(GameDataManager.data.IsFeatureUnlocked).ToList();
        list.ShowEach<UIFeatureShortcutItem>(open.Count, (item, i) => item.Init(i, open[i], callback));
    }

    protected override INodePart Build() => list = Kit.Column().Gap(Theme.TightGap);
}
