namespace Redoubt.Workbench.Gallery;

/// <summary>Contact sheets of the vector art: "Art_Shell_1" and so on, for each folder of it.</summary>
static class ArtShots
{
    const int Columns = 5;
    const int Rows = 8;

    [GalleryShot]
    static IEnumerable<Shot> Sheets() =>
        from folder in Content.Files("Art", "*.svg").GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file)))
        from page in folder.Chunk(Columns * Rows).Index()
        select new Shot(
            $"Art_{folder.Key}_{page.Index + 1}",
            () => ContactSheet.Of(page.Item, SvgSprite.FromFile, Columns, Rows)
        );
}
