/*
 * Yields one sentence for each fault, lazily: labels and controls are looked up on the stage as
 * the caller enumerates, and the checks of the drawn frame follow at the end.
 */
namespace Redoubt.Harness;

/// <summary>Finds what is hard to read or to hit in the interface as it stands.</summary>
public static class Legibility
{
    const float Tolerance = 1;

    public static IEnumerable<string> Faults()
    {
        foreach (var label in Stage.FindAll<Label>().Where(label => label is { IsRunning: true, Text.Length: > 0 }))
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" does not fit in {Owner(label)}";
            if (label.FontSize < Theme.SmallestText)
                yield return $"\"{label.Text}\" is too small in {Owner(label)}";
        }

        foreach (
            var control in Stage.FindAll<Control>().Where(control => control is Button or Toggle && control.IsUsable)
        )
        {
            // The shorter side decides, with one unit of slack: if TapSize were 44, a side of 43
            // would pass and one of 42.9 would be reported.
            if (MathF.Min(control.Rect.Width, control.Rect.Height) < Theme.TapSize - Tolerance)
                yield return $"{control.Node.Name} is too small to tap in {Owner(control)}: {control.Rect.Size:F0}";
        }

        foreach (var fault in Overprint.Faults().Concat(HandCover.Faults()).Concat(PanelCover.Faults()))
            yield return fault;
    }

    static string Owner(Component part) => part.Node.GetInParents<Widget>()?.GetType().Name ?? part.Node.Path;
}
