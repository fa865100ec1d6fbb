/*
 * Asks its own GoldSource to pay on each update while the map has gold left; the source holds the
 * interval, so no timer is needed here.
 */
namespace Redoubt.Game.Battle.Gold;

/// <summary>A machine that pays gold all by itself.</summary>
[Template]
public sealed class GoldGenerator : Component
{
    GoldSource gold = null!;

    protected override void OnAttach()
    {
        gold = Node.Add<GoldSource>();
        Node.With(Models.Prop(nameof(GoldGenerator)));
        Fx.Twinkle(FxColor.Gold, 1.5f).AttachTo(Node);
    }

    protected override void OnUpdate()
    {
        if (GoldSource.HasGoldLeft)
            gold.PayIfDue();
    }
}
