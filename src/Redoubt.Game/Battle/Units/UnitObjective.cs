namespace Redoubt.Game.Battle.Units;

/// <summary>Something that a battle is fought over. It stands still, has no skills and takes no status effects.</summary>
public abstract class UnitObjective : UnitBase
{
    public override void Initialization(int level, int team, GameData? data = null, float delayVisual = 0)
    {
        SetTeamId(team, createHpBar: true);
        BuildStats(level, star: 0, data);
        FillHealth();
        WaitBattleManagerValid(() => Enlist(BattleManager.Instance!));
    }

    public sealed override bool TryAddEffect(EffectParams parameters, bool includeAlly = false) => false;

    protected abstract void Enlist(BattleManager battle);
}

/// <summary>What the heroes must keep standing.</summary>
public sealed class UnitDefendPoint : UnitObjective
{
    protected override void Enlist(BattleManager battle) => battle.defendPoints.Add(this);
}

/// <summary>What the heroes must bring down.</summary>
public sealed class UnitDestroyPoint : UnitObjective
{
    protected override void Enlist(BattleManager battle) => battle.destroyPoints.Add(this);
}
