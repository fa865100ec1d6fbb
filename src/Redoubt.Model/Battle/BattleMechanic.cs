namespace Redoubt.Model.Battle;

/// <summary>What a map asks the squad to do.</summary>
public enum BattleMechanic
{
    Survival,
    Defend,
    Destroy,
    Extraction,
}
