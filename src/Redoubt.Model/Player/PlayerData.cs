using System.Buffers;
using System.Globalization;
using System.Text;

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

    /// <summary>Combining marks that may sit on one letter: enough for the accents and tones of any script, too few to stack.</summary>
    public const int MostMarksOnALetter = 2;

    public const string NameLengthFault = "name_length_fail_msg";
    public const string NameLettersFault = "name_letters_fail_msg";

    public static bool IsValidName(string? name) => NameFault(name) is null;

    /// <summary>
    /// The text that tells why a name may not be used, or null when it may. Other players see it, so it holds nothing
    /// that is not shown as it stands: letters, digits, spaces, punctuation and symbols in any script.
    /// </summary>
    public static string? NameFault(string? name)
    {
        if (name is not { Length: >= ShortestName and <= LongestName })
            return NameLengthFault;

        var marks = 0;
        for (var at = 0; at < name.Length; )
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(at), out var rune, out var length) != OperationStatus.Done)
                return NameLettersFault;
            at += length;
            var category = Rune.GetUnicodeCategory(rune);
            marks = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? marks + 1 : 0;
            if (marks > MostMarksOnALetter || IsUnseen(category))
                return NameLettersFault;
        }
        return null;
    }

    /// <summary>
    /// Controls, line breaks and format characters (a direction override, a zero-width space) change how the text
    /// around a name reads or show nothing; private and unassigned characters show nothing that every device shares.
    /// </summary>
    static bool IsUnseen(UnicodeCategory category) =>
        category
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.Surrogate;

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
