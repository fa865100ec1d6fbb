namespace Redoubt.Engine.Drawing;

/// <summary>What the machine has to offer.</summary>
public sealed class Hardware
{
    public static Hardware Current => Run.State<Hardware>();

    public long SystemMemoryMb { get; set; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    /// <summary>Null where the driver does not tell.</summary>
    public long? GraphicsMemoryMb { get; set; }
    public int ProcessorCount { get; set; } = Environment.ProcessorCount;
}
