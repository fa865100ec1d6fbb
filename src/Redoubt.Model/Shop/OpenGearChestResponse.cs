namespace Redoubt.Model.Shop;

public sealed class OpenGearChestResponse : FunctionResponseBase
{
    public int gearIdx;

    /// <summary>The gear drawn, in order.</summary>
    public List<GearData>? gearsData;
}
