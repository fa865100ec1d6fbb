namespace Redoubt.Engine.Drawing;

/// <summary>A list of values that is refilled every frame and so soon stops allocating.</summary>
public sealed class GrowingBuffer<T>
    where T : struct
{
    T[] items = [];
    int count;

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public void Add(in T item) => Take(1)[0] = item;

    /// <summary>Room for that many more items, which the caller fills.</summary>
    public Span<T> Take(int more)
    {
        if (count + more > items.Length)
            Array.Resize(ref items, Math.Max(64, 2 * (count + more)));
        count += more;
        return items.AsSpan(count - more, more);
    }

    public void Clear() => count = 0;
}
