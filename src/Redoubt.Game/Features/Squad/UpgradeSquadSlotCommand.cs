/*
 * Raises one squad slot by a level. Predict checks the limit, notes cost, hero and new level, and
 * tries the upgrade on the profile; OnSettled reports those noted values to analytics if the
 * response succeeded. The fields carry the values from the one to the other.
 */
namespace Redoubt.Game.Features.Squad;

public sealed class UpgradeSquadSlotCommand(int squadIdx) : GameCommand<FunctionResponseBase>
{
    Dictionary<string, long> cost = [];
    long heroId;
    int newLevel;

    public override string FunctionName => "upgradeSquadSlot";

    public override bool Predict()
    {
        // Any limit refuses the upgrade before the profile is touched.
        if (Profile.GetLevelLimit(squadIdx) is not LevelLimit.None and var limit)
        {
            Explain(limit);
            return false;
        }

        // Noted before TryUpgradeSquadSlot, because the slot may have changed by the time
        // OnSettled runs: a slot at level 4 pays the cost listed for 4 and is reported as 5.
        var slot = Profile.squadSlots[squadIdx];
        (cost, heroId, newLevel) = (
            ConfigManager.heroUpgradeConfig.GetUpgradeCost(slot.level),
            slot.heroId,
            slot.level + 1
        );
        return Profile.TryUpgradeSquadSlot(squadIdx);
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["squadIdx"] = squadIdx };

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (!response.Succeeded)
            return;

        // Only the HeroExp share of the cost is reported, 0 if the cost has none.
        var (heroName, paid) = (Profile.GetHeroById(heroId)?.name, cost.GetValueOrDefault(ResourcesData.HeroExp));
        AnalyticsManager.LogEvent(
            "slot_hero_upgrade",
            "hero_name",
            heroName,
            "level",
            newLevel,
            "cost",
            paid,
            "chapter",
            Profile.Level
        );
        SquadSpending.Report(
            $"deploy_slot_{squadIdx}",
            "level_up_squad_slot",
            TidewellManager.ParameterNames[ResourcesData.HeroExp],
            paid
        );
    }

    static void Explain(LevelLimit limit)
    {
        switch (limit)
        {
            case LevelLimit.MaxLevel:
                ToastMessage.Show(Texts.Get("ReachedMaxLevelTxt"));
                break;
            case LevelLimit.AheadOfSquad:
                ToastMessage.Show(Texts.Format("ReachedMinSquadLevelTxt", ConfigManager.heroUpgradeConfig.DeltaLevel));
                break;
            case LevelLimit.StarCap:
                // Called for its row, which the popup takes; the returned cap is not used.
                Profile.GetMaxHeroLevelCapByStar(out var row);
                UIManager.instance.CreatePopup<PopupHeroLevelCap>(row);
                break;
        }
    }
}
