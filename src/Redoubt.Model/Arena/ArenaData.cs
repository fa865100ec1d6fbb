namespace Redoubt.Model.Arena;

/// <summary>The arena's part of the profile.</summary>
public sealed class ArenaData
{
    public ArenaSeason? season;
    public ArenaLeague? league;
    public ArenaUser? ownUser;

    /// <summary>The player's league group, in rank order.</summary>
    public List<ArenaUser>? arenaUsers;
    public List<ArenaUser>? listOpponents;

    /// <summary>The ids of the members on offer.</summary>
    public List<string>? opponents = [];

    /// <summary>Paid refreshes of the offer since the last reset.</summary>
    public int refreshed;
    public DateTimeData? resetDate;

    /// <summary>The time of the newest battle log that the player has fetched.</summary>
    public DateTimeData? lastLogTime;
    public bool hasLog;

    /// <summary>The player has saved or confirmed the defence at least once.</summary>
    public bool edited;

    public event Action? OnListArenaUsersChanged;
    public event Action? OnRefreshChanged;
    public event Action? OnLogNoticeChanged;
    public event Action? OnOpponentsChanged;

    public List<SquadSlotData>? defSlots { get; set; }
    public List<SquadSlotData>? atkSlots { get; set; }

    /// <summary>A profile that has never been reset counts as due.</summary>
    public bool IsResetDue() => resetDate is null || GameData.Now >= resetDate;

    public void UpdateData(ArenaData other)
    {
        league = other.league ?? league;
        season = other.season ?? season;
        ownUser = other.ownUser ?? ownUser;

        // The group is in place before any listener runs, since the offer is looked up in it.
        if (other.arenaUsers is not null)
        {
            arenaUsers = other.arenaUsers;
            UpdateRanks();
        }

        if (refreshed != other.refreshed)
        {
            refreshed = other.refreshed;
            OnRefreshChanged?.Invoke();
        }

        resetDate = other.resetDate;
        lastLogTime = other.lastLogTime;
        SetLogNotice(other.hasLog);
        opponents = other.opponents;
        OnOpponentsChanged?.Invoke();
        if (other.arenaUsers is not null)
            OnListArenaUsersChanged?.Invoke();

        atkSlots = other.atkSlots;
        defSlots = other.defSlots;
    }

    public void UpdateArenaUsers(List<ArenaUser> users)
    {
        arenaUsers = users;
        UpdateRanks();
        OnListArenaUsersChanged?.Invoke();
    }

    public void UpdateRanks()
    {
        if (arenaUsers is null)
            return;

        SortUsers(arenaUsers);
        foreach (var (place, user) in arenaUsers.Index())
        {
            user.rank = place + 1;
            if (IsOwner(user))
                ownUser!.rank = user.rank;
        }
    }

    /// <summary>Most trophies first; ties go by id, character code by character code.</summary>
    public static void SortUsers(List<ArenaUser> users) =>
        users.Sort((a, b) => a.trophy != b.trophy ? b.trophy.CompareTo(a.trophy) : string.CompareOrdinal(a.Id, b.Id));

    public bool IsOwner(ArenaUser user) => user.Id == ownUser?.Id;

    /// <summary>The daily reset of the offer and its price.</summary>
    public void UpdateTime()
    {
        if (!IsResetDue())
            return;

        refreshed = 0;
        opponents?.Clear();
        resetDate = new(GameData.NextDate);
        OnRefreshChanged?.Invoke();
    }

    /// <summary>Pays for a new offer.</summary>
    public bool Refresh()
    {
        var cost = ConfigManager.pvpConfig.GetRefreshCost(refreshed);
        if (!GameData.Current.resources.Spend(ResourcesData.Gem, cost, null))
            return false;

        refreshed++;
        OnRefreshChanged?.Invoke();
        return true;
    }

    /// <summary>The members on offer in rank order, each numbered with its place in that list.</summary>
    public List<ArenaUser> GetRandomListOpponents()
    {
        var offered = arenaUsers?.FindAll(user => opponents?.Contains(user.Id) == true) ?? [];
        foreach (var (place, user) in offered.Index())
            user.opponentIdx = place;
        return offered;
    }

    /// <summary>Whether the offer is short while the group has more to give.</summary>
    public bool NeedsTopUp()
    {
        var offered = opponents?.Count ?? 0;
        return arenaUsers is null || (offered < ConfigManager.pvpConfig.OfferSize && offered < arenaUsers.Count);
    }

    public void SetLogNotice(bool notice)
    {
        hasLog = notice;
        OnLogNoticeChanged?.Invoke();
    }

    public void NoticeOpponentsChanged() => OnOpponentsChanged?.Invoke();

    public void ConfirmAttack()
    {
        refreshed = 0;
        listOpponents?.Clear();
    }
}
