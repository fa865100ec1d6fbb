namespace Redoubt.Game.Battle.Perks;

/// <summary>May change a level-up's offer before it is shown.</summary>
public interface IPerkSelectionModifier
{
    void Modify(List<SelectPerksEvent> perks, BattleManager battle);
}
