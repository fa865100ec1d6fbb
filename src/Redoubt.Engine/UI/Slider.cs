/*
 * Turns the pointer's place across the rectangle into a number from Min to Max. Presses and drags
 * reach Value through Follow; Value stores by SetSilently, which also moves the fill and handle,
 * and raises Changed only when the stored number differs.
 */
namespace Redoubt.Engine.UI;

/// <summary>A value picked by pressing or dragging along the rectangle's width.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    float value;

    public event Action<float>? Changed;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;
    public bool WholeNumbers { get; set; }
    public Image? Fill { get; set; }

    /// <summary>A floating child that is anchored at the value.</summary>
    public Rect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        // Clamps the current value to the new range and updates its share: 8 in a range cut to 0
        // to 5 becomes 5 and raises Changed.
        Value = value;
    }

    public void SetSilently(float wanted)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        // An empty range counts as full, which avoids dividing by zero.
        var share = Max > Min ? (value - Min) / (Max - Min) : 1;
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.World.X, Rect.World.Right, pointer.Position.X));
    }
}
