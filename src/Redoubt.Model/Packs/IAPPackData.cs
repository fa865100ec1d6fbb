namespace Redoubt.Model.Packs;

/// <summary>A store pack that has been offered to the player.</summary>
public class IAPPackData
{
    public string productID = "";
    public DateTimeData? unlockDate;
    public DateTimeData? buyTime;

    public bool isCanBuy => buyTime is null;

    public int dayFromUnlock => unlockDate is null ? -1 : (GameData.Now.Date - unlockDate.ToDateTime()).Days;

    public int dayFromBuy => buyTime is null ? -1 : (GameData.Now.Date - buyTime.Date()).Days;
}
