/*
 * Lays a material over the unit's model while a stat effect holds. OverlayEffect adds the overlay
 * controller in OnWake, paints in OnApply and restores the model in OnRemove. The subclasses
 * supply the material and, through Change, what happens to the unit.
 */
namespace Redoubt.Game.Battle.Effects;

/// <summary>An effect that paints the unit's whole model while it lasts.</summary>
public abstract class OverlayEffect(Material paint) : StatEffect
{
    OverlayMaterialController overlay = null!;

    protected override ParticleEffect? Look => null;

    protected override void OnWake() => overlay = Node.Add(new OverlayMaterialController { overlayMaterial = paint });

    protected override void OnApply()
    {
        base.OnApply();
        if (unit.modelRoot is { } model)
            overlay.ApplyOverlay(model);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // A removal that leaves the effect active keeps the paint on.
        if (!active)
            overlay.RestoreOriginal();
    }
}

/// <summary>Hides a unit from everything that picks its targets.</summary>
public sealed class InvisibleEffect() : OverlayEffect(OverlayMaterialController.Ghost(FxColor.Arcane))
{
    public override StatusEffectType StatusType => StatusEffectType.Invisible;

    /// <summary>
    /// No stat changes; the status type and the overlay do the work.
    /// </summary>
    protected override void Change(float amount) { }
}

public sealed class PiercingEffect() : OverlayEffect(OverlayMaterialController.Sheen(FxColor.Gold))
{
    /// <summary>
    /// The cast drops any fraction, so 1.9 adds 1.
    /// </summary>
    protected override void Change(float amount) =>
        unit.defaultWeapons.ForEach(weapon => weapon.ModifyPiercing((int)amount));
}

/// <summary>Lets a unit see and shoot through walls.</summary>
public sealed class WallPiercingEffect() : OverlayEffect(OverlayMaterialController.Sheen(FxColor.Shock))
{
    /// <summary>
    /// Goes by active and not by amount, so this is a switch and does not grow with the value.
    /// </summary>
    protected override void Change(float amount)
    {
        unit.defaultWeapons.ForEach(weapon => weapon.finalStats.wallPiercing = active);
        // A mask of 0 holds no layers, so nothing blocks sight; the usual obstacle mask returns
        // when the effect ends.
        unit.behavior?.SetObstacleLayerMask(active ? 0 : LayerManager.ObstaclesLayerMask);
    }
}
