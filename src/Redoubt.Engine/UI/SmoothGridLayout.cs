/*
 * Places each cell part of the way from where it was last shown to its new place, and lays out
 * again on each update until all have arrived.
 */
namespace Redoubt.Engine.UI;

/// <summary>A grid whose cells glide to their new places when others come and go.</summary>
public sealed class SmoothGridLayout : GridLayout
{
    const float GlideRate = 14;
    const float CloseEnough = 0.5f;

    readonly Dictionary<Rect, Vector2> shown = [];
    bool isGliding;
    float step;

    protected override void OnDisable() => shown.Clear();

    protected override void OnUpdate()
    {
        if (isGliding)
        {
            (isGliding, step) = (false, Maths.Damp(GlideRate, Time.RealDelta));
            Rect.Invalidate();
            Rect.Settle();
            // Back to 0, so that layouts from other causes do not advance the glide.
            step = 0;
        }
    }

    protected override void Put(Rect item, Area cell)
    {
        // An item not shown before starts in its cell, without gliding.
        var at = Vector2.Lerp(shown.GetValueOrDefault(item, cell.Min), cell.Min, step);
        if (Vector2.Distance(at, cell.Min) < CloseEnough)
            at = cell.Min;

        isGliding |= at != cell.Min;
        item.Assign(new(shown[item] = at, cell.Size));
    }
}
