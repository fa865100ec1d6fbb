/*
 * Puts red text on a canvas of its own under the catcher's node. Each call adds another overlay,
 * and nothing here removes one.
 */
namespace Redoubt.Game.Services;

public sealed partial class GlobalExceptionCatcher
{
    /// <summary>
    /// Higher than the ad overlay's 15,000.
    /// </summary>
    const int OverlayOrder = 30_000;
    const float OverlayTextSize = 18;

    /// <summary>For developers: red text over everything, through which taps pass.</summary>
    public void ShowOnScreen(string text)
    {
        var label = Kit.Label()
            .Saying(text)
            .OfSize(OverlayTextSize)
            .Tinted(new(1, 0, 0))
            .Aligned(Align.Start, Align.Start);
        var overlay = new Node("GlobalExceptionOverlay").Add(
            new Canvas { SortingOrder = OverlayOrder, ReceivesInput = false }
        );
        Node.With(overlay.With(label.Named("text").Fill()));
    }
}
