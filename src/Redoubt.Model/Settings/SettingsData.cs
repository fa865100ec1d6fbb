namespace Redoubt.Model.Settings;

/// <summary>The device's preferences. Volumes run from 0 to 1; switches are 0 or 1.</summary>
public sealed class SettingsData
{
    public long userId;
    public float sound = 1;
    public float bgm = 1;
    public int dmgValue = 1;
    public int vibrate = 1;
    public int effect;
    public int highQuality = 1;

    /// <summary>1 skips animations.</summary>
    public int anim;
    public int hideJoystick;

    /// <summary>A volume or the vibration switch changed.</summary>
    public event Action? OnChanged;

    public void NotifyChanged() => OnChanged?.Invoke();

    public bool IsSkipAnim() => anim == 1;
}
