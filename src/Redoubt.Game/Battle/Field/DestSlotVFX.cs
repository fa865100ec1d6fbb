namespace Redoubt.Game.Battle.Field;

/// <summary>Marks the slot that a group is walking to, in its hero's colour.</summary>
[Template]
public sealed class DestSlotVFX : Component
{
    const float Alpha = 0.8f;

    public void Init(string? colorText)
    {
        if (!Color.TryParse(colorText, out var color))
            return;

        foreach (var mark in Node.GetAllInChildren<GroundMark>(includeInactive: true))
            mark.Color = color.WithAlpha(Alpha);
    }

    protected override void OnAttach()
    {
        Node.Add(new GroundMark(Pattern.Dashes, Color.White, size: 2.6f) { Spin = 80 });
        Node.Add(new GroundMark(Pattern.Wave, Color.White, size: 1.6f) { Pulse = 0.2f });
    }
}
