namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>More damage for each unit that the owner's group lacks.</summary>
sealed class Vengeance
{
    readonly Ability ability;
    readonly float percentEach;

    int _currentDeadCount;

    public Vengeance(Ability ability, float percentEach)
    {
        (this.ability, this.percentEach) = (ability, percentEach);
        ability.AtEnd(ResetAllBonus);
    }

    public void UpdateDamageBonus()
    {
        var (owner, dead) = (ability.Owner, BattleManager.GroupSize);
        foreach (var unit in BattleManager.Instance!.unitDefenses)
        {
            if (unit.teamId == owner.teamId && unit.CodeName == owner.CodeName && !unit.IsDead)
                dead--;
        }

        Count(dead);
    }

    void ResetAllBonus() => Count(0);

    void Count(int dead)
    {
        if (dead == _currentDeadCount)
            return;

        foreach (var weapon in ability.Owner.defaultWeapons)
            weapon.ModifyDamageByPercent(percentEach * (dead - _currentDeadCount));
        _currentDeadCount = dead;
        if (dead > 0)
            ability.activatedFeedback?.Play();
        else
            ability.activatedFeedback?.Stop();
    }
}
