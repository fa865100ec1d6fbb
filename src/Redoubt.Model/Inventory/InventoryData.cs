using Newtonsoft.Json;

namespace Redoubt.Model.Inventory;

/// <summary>The inventory's marks. The items themselves are resources of the wallet.</summary>
public sealed class InventoryData
{
    public List<string> newItems = [];

    /// <summary>Items that the wallet has never held. Saved, because the server's wallet lists every item, held or not.</summary>
    public List<string> waitingItems = [];

    [JsonIgnore]
    public bool hideUseNotice;

    public event Action? OnDataChanged;

    public void AddNewItem(string code)
    {
        newItems.Add(code);
        OnDataChanged?.Invoke();
    }

    public void RemoveNewItem(string code)
    {
        if (newItems.Remove(code))
            OnDataChanged?.Invoke();
    }

    public bool IsNewItem(string code) => newItems.Contains(code);

    public void SetHideUseNotice(bool hide)
    {
        hideUseNotice = hide;
        OnDataChanged?.Invoke();
    }
}
