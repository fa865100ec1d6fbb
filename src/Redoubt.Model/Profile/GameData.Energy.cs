namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    const long DefaultEnergyCap = 50;
    const float DefaultRegenMins = 6;

    public long GetCurrentEnergy() => resources.Get(ResourcesData.Energy);

    public long GetMaxEnergy() => ForRank(ConfigManager.energyConfig.limitByProgression, DefaultEnergyCap);

    /// <summary>Minutes for each point that comes back.</summary>
    public float GetEnergyRegenMins() => ForRank(ConfigManager.energyConfig.regenMinsByProgression, DefaultRegenMins);

    public bool IsEnergyLimited() => GetCurrentEnergy() >= GetMaxEnergy();

    public void FillEnergy()
    {
        InitProgressionData();
        resources.Set(ResourcesData.Energy, GetMaxEnergy());
    }

    public bool SpendEnergy(long cost) => resources.Spend(ResourcesData.Energy, cost, "level_start");

    /// <summary>Adds a point for each period that has passed, up to the cap. At the cap the due date moves with the clock.</summary>
    public void UpdateEnergy()
    {
        if (IsEnergyLimited() || energyRegenDate is null)
        {
            RestartEnergyTimer();
            return;
        }

        while (!IsEnergyLimited() && energyRegenDate.ToDateTime() <= Now)
        {
            resources.Add(ResourcesData.Energy, 1);
            energyRegenDate = new(energyRegenDate.AddMinutes(GetEnergyRegenMins()));
        }
    }

    public void RestartEnergyTimer()
    {
        var due = Now.AddMinutes(GetEnergyRegenMins());
        if (energyRegenDate?.Equals(due) != true)
            energyRegenDate = new(due);
    }

    /// <summary>The last entry of a table that the player's rank has reached.</summary>
    T ForRank<T>(Dictionary<ProgressionRank, T> table, T value)
    {
        var rank = progression?.rank ?? ProgressionRank.Survivor_1;
        foreach (var (from, entry) in table)
        {
            if (from <= rank)
                value = entry;
        }
        return value;
    }
}
