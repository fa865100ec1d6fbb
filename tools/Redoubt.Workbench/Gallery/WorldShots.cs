/*
 * Declares the gallery's pictures of figures, maps, effects and motions. Methods marked
 * GalleryShot are found by Shot.All through reflection, so they have no direct callers and must
 * return either a sequence of shots or one disposable scene. Listing the shots only works out
 * names and pages; the scenes are built by TestYard or ContactSheet when a shot's set-up is
 * called.
 */
using Redoubt.Game.Battle.Maps;
using Redoubt.Game.Battle.Visuals;

namespace Redoubt.Workbench.Gallery;

/// <summary>The figures, the maps and the pictures that are taken of them.</summary>
static class WorldShots
{
    [GalleryShot]
    static IEnumerable<Shot> Portraits() =>
        [
            .. Sheets("Figures_Heroes", Units("H_").Select(code => "AvaF_" + code), columns: 3, rows: 4),
            .. Sheets("Figures_Enemies", Units("Z_").Select(code => "Ava_" + code), columns: 3, rows: 5),
            .. Sheets("Figures_Faces", Units("H_").Concat(Units("Z_")), columns: 6, rows: 10),
            .. Sheets(
                "Figures_Chapters",
                Enumerable.Range(1, 12).Select(n => $"ChapterAvatar/Ava_Chapter_{n:D2}"),
                columns: 1,
                rows: 2
            ),
        ];

    [GalleryShot]
    static IEnumerable<Shot> Maps() =>
        MapLayout.Names.Select(name => new Shot($"Map_{name}", () => TestYard.Open(name, zombies: 40)));

    /// <summary>
    /// Returns the scene itself, so Shot.All names the picture after this method unless the mark
    /// gives a name.
    /// </summary>
    [GalleryShot]
    static IDisposable Yard() => TestYard.Open("Campaign_01", zombies: 300);

    [GalleryShot]
    static IEnumerable<Shot> Effects() =>
        TestYard.EffectPages.Select(
            (page, index) => new Shot($"Yard_Effects_{index + 1}", () => TestYard.ShowEffects(page))
        );

    [GalleryShot]
    static IEnumerable<Shot> Motions() =>
        new[] { "H_Striker", "H_Roadblock", "Z_Walker" }.Select(code => new Shot(
            $"Yard_Motions_{code}",
            () => TestYard.ShowMotions(code)
        ));

    static IEnumerable<string> Units(string prefix) =>
        Figures.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Splits the sprites into pages numbered from 1, the last of which may be partly filled.
    /// Twelve chapters at 1 by 2 give Figures_Chapters_1 to Figures_Chapters_6.
    /// </summary>
    static IEnumerable<Shot> Sheets(string name, IEnumerable<string> sprites, int columns, int rows) =>
        sprites
            .Chunk(columns * rows)
            .Select((page, index) => new Shot($"{name}_{index + 1}", () => ContactSheet.Of(page, Find, columns, rows)));

    /// <summary>
    /// Registers both picture sources before the lookup, and does so again for each sprite, so
    /// Register has to bear repeated calls.
    /// </summary>
    static Sprite Find(string name)
    {
        Portrait.Register();
        ChapterPicture.Register();
        return Sprites.Get(name)!;
    }
}
