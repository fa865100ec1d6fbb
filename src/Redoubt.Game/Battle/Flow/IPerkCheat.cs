namespace Redoubt.Game.Battle.Flow;

/// <summary>Lets a scripted battle take over a pick before the battle acts on it.</summary>
public interface IPerkCheat
{
    bool CanHandle(SelectPerksEvent ev, BattleManager battle);

    /// <summary>True when the pick has been dealt with.</summary>
    bool TryHandle(SelectPerksEvent ev, BattleManager battle);
}
