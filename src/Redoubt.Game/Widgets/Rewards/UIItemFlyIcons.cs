/*
 * Launches bursts of pooled icons that scatter around a point, pause and then curve into a target
 * icon. Show books the item in flyingItems, takes a panel from the pool and starts one Fly
 * sequence per icon. The end of each sequence runs Arrive, which counts: the first arrival unbooks
 * the item, and the last hides the panel and calls OnFinish. UIResourceBar polls flyingItems to
 * learn when it may show the new amount.
 */
namespace Redoubt.Game.Widgets.Rewards;

/// <summary>Bursts of icons that spread from a point and then fly to their counter, on game time.</summary>
public sealed class UIItemFlyIcons : Component
{
    const int SortingOrder = 5000;
    const string IconName = "Icon";
    const float SpreadPerIcon = 50;
    const float SpreadSeconds = 0.1f;
    const float HoverSeconds = 0.1f;
    const float Dip = 10;

    /// <summary>An item for each burst whose first icon has yet to arrive.</summary>
    public readonly List<string> flyingItems = [];

    public SoundClip? startClip = Sounds.Find("SFX_UI_FlyStart");
    public SoundClip? finishClip = Sounds.Find("SFX_UI_FlyFinish");

    public static UIItemFlyIcons instance => UIManager.instance.flyIcons;

    public UIImagePoolContainer Show(
        string itemName,
        Vector3 pos,
        INodePart toIcon,
        float duration,
        int numIcons,
        Action? OnFinish = null,
        bool mute = false,
        float sizeDeltaScale = 1
    )
    {
        // Overlapping bursts of one item add it twice and each removes one entry, so Contains
        // stays true until both have landed an icon.
        flyingItems.Add(itemName);
        var panel = UIManager.GetObjectFromPool<UIImagePoolContainer>(Node);
        UIManager.HideChilds(panel.Node);
        if (!mute)
            SoundManager.Instance.PlayUI(startClip);

        // At least one icon flies even for a count of 0, since without an arrival the item would
        // stay booked and OnFinish would not run.
        var (total, finished) = (Math.Max(1, numIcons), 0);
        var target = toIcon.Node.Rect;
        for (var i = 0; i < total; i++)
        {
            var icon = panel.GetObject(IconName)!;
            icon.Sprite = Sprites.Find("icon_" + itemName.ToLowerInvariant()) ?? icon.Sprite;
            icon.Rect.Size = target.Size * sizeDeltaScale;
            icon.Node.Position = pos;

            // A scene load kills every tween; the counter must not wait for ever on icons that will not come.
            var burstPoint = pos + new Vector3(Rng.InsideUnitCircle * MathF.Sqrt(total) * SpreadPerIcon, 0);
            // The spread grows with the square root of the count, which keeps the density about
            // even: 4 icons scatter within 100 units, 9 within 150. OnKill is the only route to
            // Arrive, so it must fire on normal completion too.
            Fly(icon.Node, burstPoint, target.WorldCenter, duration * Rng.Range(0.9f, 1.1f)).OnKill(() => Arrive(icon));
        }
        return panel;

        void Arrive(Image icon)
        {
            if (++finished == 1)
            {
                flyingItems.Remove(itemName);
                if (!mute)
                    SoundManager.Instance.PlayUI(finishClip);
            }

            panel.ReturnObject(icon, needReparent: false);
            if (finished < total)
                return;

            panel.Node.SetActive(false);
            OnFinish?.Invoke();
        }
    }

    protected override void OnAttach()
    {
        this.Fill().Node.Add(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder });
        Node.With(Node.Build(BuildPanel).Inactive());
    }

    static Node BuildPanel() =>
        Kit.Part("Panel", new UIImagePoolContainer()).Fill().With(Node.Build(() => Kit.Icon("kit_sparkle").Node)).Node;

    static Sequence Fly(Node icon, Vector3 burstPoint, Vector3 goal, float seconds)
    {
        icon.KillTweens();
        GUIUtils.TweenScaleUp(icon.Scaled(0.1f), 1.1f, 0.2f, ignoreTimeScale: false);
        // The first waypoint lies 10 units below the burst point, so the icon dips before it
        // speeds up towards the goal. With seconds at 0.5, the whole sequence lasts 0.1 + 0.1 +
        // 0.5 = 0.7.
        return Tweens
            .Sequence()
            .Append(icon.TweenPosition(burstPoint, SpreadSeconds))
            .AppendInterval(HoverSeconds)
            .Append(
                icon.TweenPath([burstPoint - Space.Up * Dip, goal], seconds, PathShape.CatmullRom).Eased(Ease.InCubic)
            )
            .BoundTo(icon);
    }
}
