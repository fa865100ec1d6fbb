/*
 * Checks that a ground painted in advance is handed out later for an equal scenery, and for no
 * other. GroundsAhead.Paint takes a world list that a scenery was drawn into, while Take asks with
 * a scenery, a shadow reach and a size. What is painted ahead is kept in static state, so both
 * tests take their ground out again before they end.
 */
using Redoubt.Desktop.World;
using SkiaSharp;

namespace Redoubt.Desktop.Tests.World;

public sealed class GroundsAheadTests
{
    static readonly Color Grass = new(0.3f, 0.6f, 0.3f);

    [Fact]
    public void A_ground_painted_ahead_is_found_by_an_equal_scenery_built_apart_and_shows_the_same_pixels()
    {
        // Two separate objects with equal content, so a match by reference would find nothing.
        var (ahead, later) = (Island(Grass), Island(Grass));
        GroundsAhead.Paint(Filled(ahead));

        using var found = GroundsAhead.Take(later, Lighting.ShadowReach, Size);
        using var painted = GroundPainter.Paint(later, Lighting.ShadowReach, Size);

        Assert.NotNull(found);
        Assert.True(found.GetPixelSpan().SequenceEqual(painted.GetPixelSpan()));
        // Taking removes the ground, so the same request now comes back empty.
        Assert.Null(GroundsAhead.Take(later, Lighting.ShadowReach, Size));
    }

    [Fact]
    public void A_ground_painted_ahead_is_not_taken_for_another_place_size_or_sun()
    {
        GroundsAhead.Paint(Filled(Island(Grass)));

        // Each request differs from the painted ground in one thing: the grass colour, the size,
        // or the direction of the shadows.
        Assert.Null(GroundsAhead.Take(Island(Grass with { G = 0.5f }), Lighting.ShadowReach, Size));
        Assert.Null(GroundsAhead.Take(Island(Grass), Lighting.ShadowReach, 2 * Size));
        Assert.Null(GroundsAhead.Take(Island(Grass), -Lighting.ShadowReach, Size));
        // The exact request still succeeds, so the misses above came from their differences and
        // did not use the ground up.
        using var taken = GroundsAhead.Take(Island(Grass), Lighting.ShadowReach, Size);
        Assert.NotNull(taken);
    }

    static Lighting Lighting { get; } = new();

    static int Size => GroundPainter.SizeFor(Island(Grass), 0);

    static Scenery Island(Color grass)
    {
        var island = new Scenery(15) { IsIsland = true };
        island.Patches.Add(new(Terrain.Grass, grass, Vector2.Zero, new(30, 30), Round: true));
        island.Patches.Add(new(Terrain.Road, new(0.4f, 0.4f, 0.45f), new(2, -3), new(4, 30), Heading: 20));
        return island;
    }

    static WorldList Filled(Scenery scenery)
    {
        var list = new WorldList();
        list.Begin(default, Lighting, 512);
        scenery.Draw(list);
        return list;
    }
}
