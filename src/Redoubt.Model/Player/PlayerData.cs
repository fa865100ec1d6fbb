namespace Redoubt.Model.Player;

/// <summary>The player's name, picture and account level.</summary>
public sealed class PlayerData
{
    public const int ShortestName = 3;
    public const int LongestName = 18;

    public long exp;
    public int level = 1;
    public string? avatar;
    public string? name;

    public event Action? OnDataChanged;
    public event Action? OnLevelUp;
    public event Action? OnNameChanged;

    public long expMax => ConfigManager.playerConfig.GetExpRequire(level);

    public static bool IsValidName(string? name) => name is { Length: >= ShortestName and <= LongestName };

    /// <summary>At the level cap the experience keeps growing.</summary>
    public void AddExp(long add)
    {
        exp += add;
        while (level < ConfigManager.playerConfig.GetLevelMax() && exp >= expMax)
        {
            exp -= expMax;
            level++;
            OnLevelUp?.Invoke();
        }
        OnDataChanged?.Invoke();
    }

    public void UpdateName(string newName)
    {
        name = newName;
        OnNameChanged?.Invoke();
    }

    public void UpdateData(PlayerData other)
    {
        var rose = other.level > level;
        var renamed = other.name != name;
        var changed = rose || renamed || other.exp != exp || other.avatar != avatar;
        (name, level, exp, avatar) = (other.name, other.level, other.exp, other.avatar);

        if (rose)
            OnLevelUp?.Invoke();
        if (renamed)
            OnNameChanged?.Invoke();
        if (changed)
            OnDataChanged?.Invoke();
    }
}
