/*
 * Draws a page of captioned sprites straight into the draw list, with no scene or screen behind
 * it. Of creates a run and hooks BeforeDraw, so the grid is drawn anew for each frame. DrawCell
 * scales one sprite to its cell and sets the name beneath. The caller must pass no more names than
 * columns times rows, or the rest fall outside the page.
 */
namespace Redoubt.Workbench.Gallery;

/// <summary>A run that shows nothing but a grid of sprites with their names.</summary>
static class ContactSheet
{
    const float PictureShare = 0.8f;
    const float CaptionSize = 24;

    public static Run Of(string[] names, Func<string, Sprite> find, int columns, int rows)
    {
        var run = new Run(new());
        var list = Run.State<DrawList>();
        var cell = new Vector2(DrawList.Width / columns, DrawList.Height / rows);
        Run.BeforeDraw += () =>
        {
            list.Solid(Matrix3x2.Identity, new(0, 0, DrawList.Width, DrawList.Height), Color.Hex(0x2B3A5E));
            // Later rows get a smaller y. With 5 columns and 8 rows, index 7 is centred 2.5 cells
            // across and 6.55 up.
            foreach (var (i, name) in names.Index())
                DrawCell(list, find(name), cell * new Vector2(i % columns + 0.5f, rows - i / columns - 0.45f), cell);
        };
        return run;
    }

    static void DrawCell(DrawList list, Sprite sprite, Vector2 centre, Vector2 cell)
    {
        var place = Matrix3x2.CreateTranslation(centre);
        var room = cell * PictureShare;
        // The smaller ratio keeps the proportions: a 200 by 100 sprite in a 100 by 100 room
        // becomes 100 by 50.
        var size = sprite.Size * MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y);
        list.Sprite(sprite, place, Area.Around(default, size), Color.White);

        // Width at size 1, from which the size that fits follows: in a cell 200 wide, a name of
        // width 12 gets (200 - 8) / 12 = 16 instead of 24.
        var widthPerSize = Font.Of(FontWeight.SemiBold).Width(sprite.Name, 1);
        var style = new TextStyle(
            MathF.Min(CaptionSize, (cell.X - 8) / widthPerSize),
            FontWeight.SemiBold,
            Color.White
        );
        list.Text(sprite.Name, place, new(-widthPerSize * style.Size / 2, -room.Y / 2 - CaptionSize), style);
    }
}
