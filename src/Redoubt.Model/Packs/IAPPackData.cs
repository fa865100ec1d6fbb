using Newtonsoft.Json;

namespace Redoubt.Model.Packs;

/// <summary>A store pack that has been offered to the player.</summary>
public class IAPPackData
{
    public string productID = "";
    public DateTimeData? unlockDate;
    public DateTimeData? buyTime;

    [JsonIgnore]
    public bool isCanBuy => buyTime is null;
}
