namespace Redoubt.Engine.UI;

/// <summary>A switch. Below a <see cref="ToggleGroup"/> it is one of several, of which a tap selects one.</summary>
public sealed class Toggle : Control, IPressHandler
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while it is on, and while it is off.</summary>
    public Node? OnLook { get; set; }
    public Node? OffLook { get; set; }

    public ToggleGroup? Group => Node.GetInParents<ToggleGroup>();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    void IPressHandler.OnTap(PointerEvent pointer)
    {
        if (IsUsable && (!isOn || Group is null or { AllowsNone: true }))
            IsOn = !isOn;
    }

    void Set(bool on, bool notify)
    {
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
        if (isOn == on)
            return;

        isOn = on;
        foreach (var other in on ? Group?.Toggles ?? [] : [])
        {
            if (other != this)
                other.Set(false, notify);
        }

        if (notify)
            Changed?.Invoke(on);
    }
}
