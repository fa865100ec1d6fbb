namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    DateTime newDayHandledDate = DateTime.MinValue;

    public event Action? OnNewDayEvent;

    /// <summary>Game time: the device's UTC time, corrected to the server's.</summary>
    public static DateTime Now => ModelScope.DeviceUtcNow.AddSeconds(ModelScope.Current.Profile?.timeOffset ?? 0);

    /// <summary>The coming midnight.</summary>
    public static DateTime NextDate => Now.Date.AddDays(1);

    /// <summary>True once for each date that has begun since the last login.</summary>
    public bool TakeDayChange()
    {
        var today = Now.Date;
        if (today <= loginTime.Date() || today == newDayHandledDate)
            return false;
        newDayHandledDate = today;
        return true;
    }

    public void BeginNewDay()
    {
        OnNewDayEvent?.Invoke();
        OnLoginSuccess();
    }

    public void OnLoginSuccess()
    {
        var isNewDay = loginTime.Date() < Now.Date;
        loginTime = new(Now);
        if (isNewDay)
            RequestAddQuestTaskProgress(QuestTaskType.SignIn, 1);
    }

    /// <summary>Lets energy, the shops, the challenges and the patrol catch up with the clock.</summary>
    public void UpdateTimers()
    {
        UpdateEnergy();
        shop.Update();
        if (IsFeatureUnlocked(FeatureType.ExpChallenge))
            expChallenge.Update();
        if (IsFeatureUnlocked(FeatureType.GoldChallenge))
            goldChallenge.Update();
        patrol.UpdateQuickPatrolTurn();
        UpdatePatrol();
        UpdateDiscountShops();
    }

    public void UpdatePatrol()
    {
        if (patrol.inited)
            patrol.CheckRewards(Level);
    }
}
