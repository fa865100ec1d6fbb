namespace Redoubt.Game.Battle.Gold;

/// <summary>A coin on the screen that curves from where it lay to the gold counter. It is only for show.</summary>
[Template]
public sealed class GoldUI : Component
{
    const float flyDuration = 0.5f;
    const float BaseSpeed = 900;
    const float IconSize = 56;

    static Counter Target => Run.State<Counter>();

    /// <summary>Names the parent of the icons and the counter that they fly to.</summary>
    public static void Init(Node canvas, Node bar) => (Target.canvasRect, Target.resourceBar) = (canvas, bar);

    public static void SpawnFromWorld(Vector3 worldPos)
    {
        if (Target.canvasRect.OrNull() is not { } canvas || Target.resourceBar.OrNull() is not { } bar)
        {
            Log.Error("GoldUI.Init() chưa được gọi");
            return;
        }

        var onScreen = (Camera.Main?.WorldToScreen(worldPos) ?? default) with { Z = 0 };
        if (LoadHelper.SpawnObject(PoolName.ui, nameof(GoldUI), onScreen, canvas) is not { } icon)
            return;

        icon.LocalScale = new(Rng.Range(0.9f, 1.1f));
        icon.Require<GoldUI>().Fly(bar.Rect.WorldCenter.XY());
    }

    protected override void OnAttach()
    {
        this.Sized(IconSize).Pin(new(0.5f));
        Node.With(Kit.Icon("icon_gold").Fill());
    }

    /// <summary>Homes ever faster, while a push to the upper side dies away.</summary>
    void Fly(Vector2 target)
    {
        var heading = (target - Node.Position.XY()).Normalized();
        var side = new Vector2(-heading.Y, heading.X) * (heading.X < 0 ? -1 : 1) * Rng.Range(600f, 900f);
        Tweens.Value(0, 1, flyDuration, Advance).Eased(Ease.Linear).OnKill(() => Pools.Despawn(Node)).BoundTo(Node);

        void Advance(float t)
        {
            var stride = BaseSpeed * (1.5f + 4.5f * t) * Time.Delta;
            Node.Position =
                Space.MoveTowards(Node.Position, new(target, 0), stride) + new Vector3(side * (1 - t) * Time.Delta, 0);
        }
    }

    sealed class Counter
    {
        public Node? canvasRect;
        public Node? resourceBar;
    }
}
