/*
 * Draws numbers, chances, weighted picks, ground points and strings from the current scope's
 * random source. Source is looked up again at each draw, which throws when the thread has no
 * scope. The weighted picks share one scheme: take a mark below the sum of the weights, then walk
 * a running total until it passes the mark. The point methods settle a heading and end in
 * OnGround, which turns it into an offset in the XZ plane. A seeded run repeats only while the
 * number and order of draws stay the same.
 */
namespace Redoubt.Model.Randomness;

/// <summary>The game's random draws, all from the scope's source so that a seeded run repeats.</summary>
public static class RandomUtils
{
    const float FullTurnDegrees = 360;
    /// <summary>
    /// Compared with a squared length, so a heading shorter than 0.01 counts as none.
    /// </summary>
    const float ShortestHeadingSquared = 0.0001f;

    static Random Source => ModelScope.Current.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int RandInt(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float RandFloat(float min, float max) => min + (max - min) * GetRandomFloat();

    public static float GetRandomFloat(float min, float max) => RandFloat(min, max);

    public static float GetRandomFloat() => (float)Source.NextDouble();

    /// <summary>
    /// NextDouble stays below 1, so a value of 0 or less never passes and 1 or more always does.
    /// </summary>
    public static bool GetRandomChance(double value) => Source.NextDouble() < value;

    public static bool GetRandomChancePercent(double percent) => Source.NextDouble() * 100 < percent;

    /// <summary>One of the items, each as likely as the next; the default when there are none.</summary>
    public static T? Pick<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[RandInt(0, items.Count)];

    /// <summary>An index drawn by weight, or -1 when no weight is positive.</summary>
    public static int GetRandomIndexInList(IReadOnlyList<float> chances)
    {
        var sum = 0f;
        for (var i = 0; i < chances.Count; i++)
            sum += chances[i];

        var mark = sum * GetRandomFloat();
        var total = 0f;
        var lastPositive = -1;
        for (var i = 0; i < chances.Count; i++)
        {
            total += chances[i];
            // The strict comparison passes over zero weights: with 1, 0, 3 and a mark of 1, index
            // 0 only reaches the mark, index 1 adds nothing and index 2 is returned.
            if (total > mark)
                return i;
            if (chances[i] > 0)
                lastPositive = i;
        }

        // A draw just under 1 rounds up to it in single precision.
        return lastPositive;
    }

    /// <summary>Distinct indices drawn by weight; there must be at least <paramref name="count"/> positive weights.</summary>
    public static List<int> GetRandomIndexsInList(IReadOnlyList<float> chances, int count)
    {
        // A copy, because the loop zeroes weights and the caller's list must stay as it is.
        var weights = chances.ToList();
        List<int> drawn = [];
        while (drawn.Count < count)
        {
            var index = GetRandomIndexInList(weights);
            // A weight of zero cannot be drawn again, which keeps the indices distinct.
            weights[index] = 0;
            drawn.Add(index);
        }
        return drawn;
    }

    public static T? SelectWeightedRandom<T>(IReadOnlyList<T>? items, IReadOnlyList<int>? weights)
    {
        if (items is null || weights is null || items.Count != weights.Count || items.Count == 0)
            throw new ArgumentException("Items and weights must be non-null and have the same non-zero length.");

        // Weights 2 and 3 give the first item marks 0 and 1 and the second marks 2 to 4. When all
        // weights are 0 the mark is 0, no total passes it and the default is returned.
        var mark = RandInt(0, weights.Sum());
        var total = 0;
        for (var i = 0; i < items.Count; i++)
        {
            total += weights[i];
            if (total > mark)
                return items[i];
        }
        return default;
    }

    public static T? SelectWeightedRandom<T>(IReadOnlyDictionary<T, int>? weightedItems) =>
        weightedItems is null || weightedItems.Count == 0
            ? throw new ArgumentException("Weighted items must be non-null and have a non-zero length.")
            : SelectWeightedRandom<T>([.. weightedItems.Keys], [.. weightedItems.Values]);

    public static Vector3 RandomPointByRadius(Vector3 origin, float radius) =>
        OnGround(origin, RandFloat(0, MathF.Tau), radius);

    /// <summary>
    /// The distance is drawn evenly, so points lie denser towards the inner radius.
    /// </summary>
    public static Vector3 RandomSpawnPointInRadius(Vector3 origin, float radiusMin, float radiusMax) =>
        OnGround(origin, RandFloat(0, MathF.Tau), RandFloat(radiusMin, radiusMax));

    public static Vector3 RandomPointOnRandomSectorArc(Vector3 origin, float radius, float angleDeg) =>
        OnArc(origin, radius, RandFloat(0, FullTurnDegrees), angleDeg);

    public static Vector3 RandomPointOnRandomSectorArc(Vector3 origin, float radius, float angleDeg, Vector3 dir)
    {
        // Only the ground part of the direction counts; when it is too short to give an angle, +Z
        // (90 degrees) is used.
        if (dir.X * dir.X + dir.Z * dir.Z < ShortestHeadingSquared)
            dir = Vector3.UnitZ;
        return OnArc(origin, radius, float.RadiansToDegrees(MathF.Atan2(dir.Z, dir.X)), angleDeg);
    }

    public static string RandomString(int size) => Source.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ", size);

    /// <summary>
    /// The arc is centred on the heading: 60 degrees about 90 gives headings from 60 to 120.
    /// </summary>
    static Vector3 OnArc(Vector3 origin, float radius, float centreDeg, float angleDeg) =>
        OnGround(origin, float.DegreesToRadians(centreDeg + RandFloat(-angleDeg / 2, angleDeg / 2)), radius);

    static Vector3 OnGround(Vector3 origin, float radians, float distance) =>
        origin + new Vector3(MathF.Cos(radians), 0, MathF.Sin(radians)) * distance;
}
