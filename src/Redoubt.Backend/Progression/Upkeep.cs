namespace Redoubt.Backend.Progression;

/// <summary>Keeps the resets, the unlocks and the counters that no single function owns up to date, around every call.</summary>
static class Upkeep
{
    // The day's quests are issued first, so that the sign-in counts towards them.
    [CatchUp]
    static void TurnTheDay(Call call)
    {
        call.Profile.CatchUpEconomy();
        var attendance = call.Notes<Attendance>();
        if (attendance.lastDay >= call.Now.Date)
            return;

        attendance.lastDay = call.Now.Date;
        call.Profile.CountAction(QuestTaskType.SignIn);
    }

    [WrapUp]
    static void CountAndUnlock(Call call)
    {
        call.Profile.CountAction(QuestTaskType.UseEnergy, call.Spent(ResourcesData.Energy));
        call.Profile.CountAction(QuestTaskType.UseGem, call.Spent(ResourcesData.Gem));
        call.Profile.CatchUpEconomy();
    }

    sealed class Attendance
    {
        public DateTime lastDay;
    }
}
