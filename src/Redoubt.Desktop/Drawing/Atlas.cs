using Raylib_cs;
using SkiaSharp;

namespace Redoubt.Desktop.Drawing;

/// <summary>Textures that baked art and glyphs are packed into, row by row, so that a frame needs few draw calls.</summary>
sealed class Atlas : IDisposable
{
    public const int PageSize = 2048;

    readonly List<Page> pages = [];
    readonly List<Shelf> shelves = [];

    public Atlas() => Clear();

    public int PageCount => pages.Count;

    /// <summary>Goes up each time the atlas starts afresh, which drops every region that it gave out.</summary>
    public int Generation { get; private set; }

    /// <summary>A plain white picture, for solid quads.</summary>
    public TextureRegion White { get; private set; }

    /// <summary>Lets <paramref name="paint"/> draw a picture of this size, y down, and keeps it.</summary>
    public unsafe TextureRegion Bake(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return Keep(width, height, (void*)bitmap.GetPixels(), firstRowIsLowest: false);
    }

    /// <summary>Keeps a picture of premultiplied RGBA rows, as read back from a render target.</summary>
    public unsafe TextureRegion Keep(int width, int height, void* pixels, bool firstRowIsLowest)
    {
        var shelf = ShelfFor(width, height);
        var corner = new Vector2(shelf.Used, shelf.Top);
        shelf.Used += width;
        Raylib.UpdateTextureRec(shelf.Texture, new(corner, width, height), pixels);

        // Half a texel in from each edge, filtering never reaches a neighbour.
        var (first, last) = (corner + new Vector2(0.5f), corner + new Vector2(width - 0.5f, height - 0.5f));
        return firstRowIsLowest
            ? new(shelf.Texture.Id, first / PageSize, last / PageSize)
            : new(shelf.Texture.Id, new Vector2(first.X, last.Y) / PageSize, new Vector2(last.X, first.Y) / PageSize);
    }

    public void Clear()
    {
        Dispose();
        Generation++;
        White = Bake(2, 2, canvas => canvas.Clear(SKColors.White));
    }

    public void Dispose()
    {
        foreach (var page in pages)
            Raylib.UnloadTexture(page.Texture);
        pages.Clear();
        shelves.Clear();
    }

    Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= PageSize)
                return shelf;
        }

        var shelfHeight = (height + 7) / 8 * 8;
        var page = pages.Find(page => page.Used + shelfHeight <= PageSize) ?? AddPage();
        shelves.Add(new(page.Texture, page.Used, shelfHeight));
        page.Used += shelfHeight;
        return shelves[^1];
    }

    Page AddPage()
    {
        var blank = Raylib.GenImageColor(PageSize, PageSize, Raylib_cs.Color.Blank);
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        pages.Add(new(texture));
        return pages[^1];
    }

    sealed record Page(Texture2D Texture)
    {
        public int Used { get; set; }
    }

    sealed record Shelf(Texture2D Texture, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
