namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>
    /// The server's upkeep, before and after each function: opens what the player's progress has earned,
    /// and turns every day and period that the clock has ended. Running it twice changes nothing.
    /// </summary>
    public void CatchUpEconomy()
    {
        CountStanding();
        CheckUnlockFeature();
        if (heroes.Count >= FullSquad)
            UnlockFeature(FeatureType.Squad);

        OfferPacks();
        UpdateDiscountShops();
        InitQuestData();
        CatchUpShop();
        CatchUpChallenge(expChallenge);
        CatchUpChallenge(goldChallenge);
        CatchUpPatrol();
    }
}
