namespace Redoubt.Game.Battle.Scripted;

/// <summary>The first battle's say in its offers. It leaves them as they were drawn.</summary>
public sealed class MedicPerkSelectionModifier : Component, IPerkSelectionModifier
{
    public void Modify(List<SelectPerksEvent> perks, BattleManager battle) { }
}
