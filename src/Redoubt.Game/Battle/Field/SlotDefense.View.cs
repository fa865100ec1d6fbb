/*
 * Builds a slot's node with its collider, ground marks, range outline and standing places, and
 * changes how it looks afterwards. Build creates everything once and hides the outline; selecting,
 * popping and showing the range then only alter those parts. The collider and markers also serve
 * the rest of the class, which measures the slot by the one and hands out the other as positions.
 */
namespace Redoubt.Game.Battle.Field;

public sealed partial class SlotDefense
{
    const float PopStrength = 0.25f;

    /// <summary>How far from the middle a group stands, as a share of the slot's side.</summary>
    const float MarkerSpread = 0.34f;
    const int MarkerCount = 3;

    static readonly Color Selected = Color.Hex(0xFFCD52).WithAlpha(0.5f);
    static readonly Color Unselected = Color.Hex(0x25C725).WithAlpha(0.5f);

    GroundMark slotRenderer = null!;
    UnionOfCirclesRenderer vfxFireRange = null!;

    public TweenSlotSelect highlight { get; private set; } = null!;

    /// <param name="size">The length of a side.</param>
    public static SlotDefense Build(int id, Vector3 position, bool spawn, float size)
    {
        var node = new Node($"Slot_{id}") { LocalPosition = position, Layer = LayerManager.SlotLayer };
        var slot = node.Add(new SlotDefense { Id = id, spawn = spawn });
        // OnWake requires this collider, so it must be on the node by the time the slot wakes.
        node.Add(new BoxCollider { Size = new(size, 0.4f, size), IsTrigger = true });

        var pad = node.AddChild("pad");
        slot.slotRenderer = pad.Add(new GroundMark(Pattern.Pad, Unselected, size));
        // The corners start fully transparent, so nothing shows until the highlight changes them.
        slot.highlight = pad.Add(
            new TweenSlotSelect(pad.Add(new GroundMark(Pattern.Corners, Color.White.WithAlpha(0), size)))
        );
        slot.vfxFireRange = node.AddChild("fireRange")
            .Add(
                new UnionOfCirclesRenderer
                {
                    lineWidth = 0.16f,
                    lineColor = FxColor.Gold,
                    samplesPerArc = 32,
                }
            );
        slot.HideFireRange();

        for (var i = 0; i < MarkerCount; i++)
        {
            // Spreads the markers evenly round the middle, at 0, 120 and 240 degrees. For a side
            // of 3 they stand 1.02 out, inside the edge at 1.5.
            var bearing = Space.Euler(0, 360f * i / MarkerCount, 0).Rotate(Space.Forward);
            slot.positions.Add(node.AddChild("standingPlace", bearing * size * MarkerSpread));
        }

        return slot;
    }

    public void SetSelect(bool selected) => slotRenderer.Color = selected ? Selected : Unselected;

    /// <summary>Only the pad pops, so that the footprint and whatever stands on it keep their places.</summary>
    public void PlayPopTween() => slotRenderer.Node.Pop(PopStrength);

    public void ShowFireRange(IEnumerable<UnitDefense> units, float radius)
    {
        // The list is reused, so the units of the last call have to go first.
        vfxFireRange.units.Clear();
        vfxFireRange.units.AddRange(units.Select(unit => unit.Node));
        vfxFireRange.radius = radius;
        vfxFireRange.lineRenderer.Enabled = true;
    }

    /// <summary>
    /// Turns off only the drawing; the units and radius stay until the next ShowFireRange replaces
    /// them.
    /// </summary>
    public void HideFireRange() => vfxFireRange.lineRenderer.Enabled = false;
}
