/*
 * Counts the active children in each late update and places them row by row from the top, evenly
 * around their anchor point. Inactive children take no cell.
 */
namespace Redoubt.Game.Features.Summon;

/// <summary>Keeps a container's active children in centred rows of equal length; the middle row takes what is left over.</summary>
public sealed class CenteredBalancedGrid : UIComponent
{
    public Node? container { get; init; }
    public float cellWidth { get; init; } = 100;
    public float cellHeight { get; init; } = 100;
    public float spacingX { get; init; } = 10;
    public float spacingY { get; init; } = 10;
    public int maxPerRow { get; init; } = 4;

    protected override void OnLateUpdate()
    {
        var children = (container ?? Node).Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].ActiveSelf ? 1 : 0;
        if (count == 0)
            return;

        // Rounds up, so maxPerRow must be at least 1: 10 children at 4 a row need 3 rows.
        var rows = (count + maxPerRow - 1) / maxPerRow;
        var (row, column) = (0, 0);
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;

            // 10 children in 3 rows give rows of 3, 4 and 3.
            var cells = count / rows + (row == rows / 2 ? count % rows : 0);
            // Offsets run evenly to both sides of 0: 3 cells of 100 with a gap of 10 stand at
            // -110, 0 and 110.
            children[i].Rect.AnchoredPosition = new(
                (column - (cells - 1) / 2f) * (cellWidth + spacingX),
                ((rows - 1) / 2f - row) * (cellHeight + spacingY)
            );
            if (++column == cells)
                (row, column) = (row + 1, 0);
        }
    }
}
