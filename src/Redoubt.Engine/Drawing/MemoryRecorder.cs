/*
 * Turns a counter name into a reading function once, at construction, so an unknown name throws
 * there; each call of Sample then reads it and keeps at most the given capacity, oldest first.
 */
namespace Redoubt.Engine.Drawing;

/// <summary>Keeps the latest samples of a memory counter, in bytes.</summary>
public sealed class MemoryRecorder(string counter, int capacity)
{
    public const string TotalReserved = "Total Reserved Memory";
    public const string GcReserved = "GC Reserved Memory";
    public const string SystemUsed = "System Used Memory";

    readonly Queue<long> samples = new(capacity);

    readonly Func<long> read = counter switch
    {
        TotalReserved => () => Math.Max(Environment.WorkingSet, HeapBytes()),
        GcReserved => HeapBytes,
        SystemUsed => () => Environment.WorkingSet,
        _ => throw new ArgumentException($"No memory counter is named '{counter}'.", nameof(counter)),
    };

    public int Capacity => capacity;
    public IReadOnlyCollection<long> Samples => samples;

    /// <summary>Reads the counter and keeps the value in place of the oldest.</summary>
    public long Sample()
    {
        var value = read();
        samples.Enqueue(value);
        if (samples.Count > capacity)
            samples.Dequeue();
        return value;
    }

    /// <summary>
    /// The committed size dates from the last collection, so the current total stands in when the
    /// heap has outgrown it; passing false avoids forcing a collection.
    /// </summary>
    static long HeapBytes() => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, GC.GetTotalMemory(false));
}
