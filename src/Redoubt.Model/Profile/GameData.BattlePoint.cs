namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>The new value and the old. A first computation, from 0, is not announced.</summary>
    public event Action<double, double>? OnBattlePointChanged;

    public void CalculateBattlePoint()
    {
        var squad = squadSlots
            .Select(slot => GetHeroById(slot.heroId))
            .OfType<HeroData>()
            .Sum(hero => GetHeroBattlePoint(hero, 0));
        var last = battlePoint;
        battlePoint = squad * ConfigManager.playerConfig.CaculateTalentPower(talent2.GetBattleStats());
        if (last != 0 && last != battlePoint)
            OnBattlePointChanged?.Invoke(battlePoint, last);
    }
}
