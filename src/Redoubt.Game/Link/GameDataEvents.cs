/*
 * Hooks a profile's change events to their follow-up work: battle points, squad, item list and
 * energy timer. InitEvents subscribes with +=, so a second call on the same profile would run each
 * handler twice.
 */
namespace Redoubt.Game.Link;

/// <summary>The profile's own listeners on this device.</summary>
public static class GameDataEvents
{
    const int FullSquad = 5;

    extension(GameData data)
    {
        /// <summary>Runs once for each profile object, after it was loaded or made.</summary>
        public void InitEvents()
        {
            data.OnHeroAdded += _ => OnHeroAdded(data);
            data.OnHeroChanged += data.CalculateBattlePoint;
            data.OnTalent2DataChanged += data.CalculateBattlePoint;
            data.CalculateBattlePoint();

            // Configured items without a resource entry wait here; the first gain moves them into
            // the inventory. Union keeps repeats out.
            data.inventory.waitingItems =
            [
                .. data.inventory.waitingItems.Union(
                    ConfigManager.gameCfg.inventoryItems.Keys.Except(data.resources.Keys)
                ),
            ];
            data.resources.OnResourceChanged += (res, change, _) => OnResourceChanged(data, res, change);

            data.LockFeaturesAhead();
            data.CheckUnlockFeature();
        }
    }

    static void OnHeroAdded(GameData data)
    {
        // At exactly five heroes both branches run.
        if (data.heroes.Count <= FullSquad)
            data.FillRecommendedHeroes();
        if (data.heroes.Count >= FullSquad)
            data.UnlockFeature(FeatureType.Squad);
    }

    static void OnResourceChanged(GameData data, string res, long change)
    {
        if (change > 0 && data.inventory.waitingItems.Remove(res))
            data.inventory.AddNewItem(res);

        if (res != ResourcesData.Energy || change >= 0 || data.IsEnergyLimited())
            return;
        // A spend's change is negative, so subtracting it gives the earlier amount. With a maximum
        // of 30, 30 to 25 restarts the timer; 25 to 20 leaves it running.
        var wasAtCap = data.GetCurrentEnergy() - change >= data.GetMaxEnergy();
        if (wasAtCap)
            data.RestartEnergyTimer();
    }
}
