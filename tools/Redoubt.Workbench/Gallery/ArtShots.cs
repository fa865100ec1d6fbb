namespace Redoubt.Workbench.Gallery;

/// <summary>Contact sheets of the vector art: "Art_Shell_1" and so on, for each folder of it.</summary>
static class ArtShots
{
    const int Columns = 5;
    const int Rows = 8;
    const float Cell = DrawList.Width / Columns;
    const float RowHeight = DrawList.Height / Rows;
    const float Picture = 170;
    const float CaptionSize = 24;

    [GalleryShot]
    static IEnumerable<Shot> Sheets() =>
        from folder in Content.Files("Art", "*.svg").GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file)))
        from page in folder.Chunk(Columns * Rows).Index()
        select new Shot($"Art_{folder.Key}_{page.Index + 1}", () => Sheet(page.Item));

    static Run Sheet(string[] files)
    {
        var run = new Run(new());
        var list = Run.State<DrawList>();
        Run.BeforeDraw += () =>
        {
            list.Solid(Matrix3x2.Identity, new(0, 0, DrawList.Width, DrawList.Height), Color.Hex(0x2B3A5E));
            foreach (var (i, file) in files.Index())
                DrawCell(list, SvgSprite.FromFile(file), new(i % Columns + 0.5f, Rows - i / Columns - 0.45f));
        };
        return run;
    }

    static void DrawCell(DrawList list, Sprite sprite, Vector2 cell)
    {
        var place = Matrix3x2.CreateTranslation(cell * new Vector2(Cell, RowHeight));
        var size = sprite.Size * Picture / MathF.Max(sprite.Size.X, sprite.Size.Y);
        list.Sprite(sprite, place, Area.Around(default, size), Color.White);

        var widthPerSize = Font.Of(FontWeight.SemiBold).Width(sprite.Name, 1);
        var style = new TextStyle(MathF.Min(CaptionSize, (Cell - 8) / widthPerSize), FontWeight.SemiBold, Color.White);
        list.Text(sprite.Name, place, new(-widthPerSize * style.Size / 2, -Picture / 2 - CaptionSize - 4), style);
    }
}
