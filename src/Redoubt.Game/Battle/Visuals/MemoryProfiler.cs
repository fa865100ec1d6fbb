/*
 * Shows three memory readings in a column at the top left of its node. The recorders are created
 * with the component, attaching it lays out the labels, and each update then samples the recorders
 * and rewrites the labels in megabytes of 1,048,576.
 */
namespace Redoubt.Game.Battle.Visuals;

/// <summary>A developer's overlay with three memory counters.</summary>
[Template]
public sealed class MemoryProfiler : Component
{
    const long Megabyte = 1 << 20;

    readonly MemoryRecorder totalReservedRecorder = new(MemoryRecorder.TotalReserved, 1);
    readonly MemoryRecorder gcMemoryRecorder = new(MemoryRecorder.GcReserved, 1);
    readonly MemoryRecorder systemUsedRecorder = new(MemoryRecorder.SystemUsed, 1);
    readonly Label lbTotalReservedMemory = Kit.Caption();
    readonly Label lbGcMemory = Kit.Caption();
    readonly Label lbSytemUsedMemory = Kit.Caption();

    /// <summary>
    /// DefaultIfEmpty supplies a single zero when there are no samples, since Average would throw
    /// on an empty sequence.
    /// </summary>
    public static double GetRecorderFrameAverage(MemoryRecorder recorder) =>
        recorder.Samples.DefaultIfEmpty().Average();

    protected override void OnAttach() =>
        Node.Fill().With(Kit.Column(lbTotalReservedMemory, lbGcMemory, lbSytemUsedMemory).Pin(Anchor.TopLeft));

    protected override void OnUpdate()
    {
        lbTotalReservedMemory.Text = $"Total Reserved Memory: {totalReservedRecorder.Sample() / Megabyte} MB";
        lbGcMemory.Text = $"GC Memory: {gcMemoryRecorder.Sample() / Megabyte} MB";
        lbSytemUsedMemory.Text = $"System Used Memory: {systemUsedRecorder.Sample() / Megabyte} MB";
    }
}
