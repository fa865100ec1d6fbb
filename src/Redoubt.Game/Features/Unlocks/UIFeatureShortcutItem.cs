/*
 * Shows one row of a shortcut list, laid out by Build and filled by Init, which can be called
 * again to show another feature. The go button reads the feature and callback when tapped, so a
 * refill needs no new button. PlayEffect fades the row in, delayed by its index.
 */
namespace Redoubt.Game.Features.Unlocks;

/// <summary>A feature, what it is good for, and a button that goes there.</summary>
public sealed class UIFeatureShortcutItem : Widget
{
    const float FadeSeconds = 0.24f;
    const float LeadSeconds = 0.12f;

    /// <summary>Each item starts to fade in when the one above is this far along.</summary>
    const float Overlap = 1 / 1.5f;

    /// <summary>
    /// Negative until the first Init, which makes PlayEffect skip a row that has no content yet.
    /// </summary>
    int itemIndex = -1;
    CanvasGroup root = null!;
    Image featureIcon = null!;
    Label nameTxt = null!;
    Label descTxt = null!;
    Action<FeatureType>? OnGoAction;

    public FeatureType featureType { get; private set; }

    public void Init(int idx, FeatureType featureType, Action<FeatureType>? callback)
    {
        // Taken before the index is overwritten, so that a refill changes the content without
        // replaying the fade.
        var isFirstUse = itemIndex < 0;
        (itemIndex, this.featureType, OnGoAction) = (idx, featureType, callback);
        Node.Name = featureType.ToString();
        featureIcon.Show("feature_icon_" + featureType);
        nameTxt.Text = Texts.Get("feature_name_" + featureType);
        descTxt.Text = Texts.Get("feature_shortcut_desc_" + featureType);
        if (isFirstUse)
            PlayEffect();
    }

    public void PlayEffect()
    {
        if (itemIndex < 0)
            return;
        Tweens.Kill(root);
        root.Alpha = 0;
        // Row 0 starts after 0.12 s, and row 2 after 0.12 + 0.16 * 2 = 0.44 s.
        root.TweenAlpha(1, FadeSeconds).Delayed(LeadSeconds + FadeSeconds * Overlap * itemIndex).InRealTime();
    }

    protected override INodePart Build() =>
        root = Kit.Card(
                Kit.Row(
                    featureIcon = Kit.Icon(size: 112),
                    Kit.Column(nameTxt = Kit.Caption().Aligned(Align.Start), descTxt = Kit.Note().Aligned(Align.Start))
                        .Gap(2)
                        .Grow(),
                    Kit.Button("btn_go", Tone.Second, () => OnGoAction?.Invoke(featureType)).Small(170)
                )
            )
            .Add<CanvasGroup>();

    protected override void OnEnable() => PlayEffect();
}
