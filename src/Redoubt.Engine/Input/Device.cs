namespace Redoubt.Engine.Input;

/// <summary>What only the host can do. It hooks in here; a headless run just remembers the clipboard.</summary>
public sealed class Device
{
    public event Action<string>? ClipboardSet;
    public event Action<Uri>? AddressOpened;

    public static Device Current => Run.State<Device>();

    public string Clipboard
    {
        get;
        set
        {
            field = value;
            ClipboardSet?.Invoke(value);
        }
    } = "";

    /// <summary>Opens a web address in the browser. Anything but http and https is refused, as it could start a program.</summary>
    public bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"[Device] Not a web address: {address}");
            return false;
        }

        AddressOpened?.Invoke(uri);
        return true;
    }
}
