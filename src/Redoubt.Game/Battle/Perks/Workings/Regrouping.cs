namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Outlives its owner, and after the ability's duration sends a new unit to what is left of the group.</summary>
sealed class Regrouping
{
    readonly Ability ability;
    readonly bool waitsForGroup;

    /// <summary>Taken at death, since the pool may give the body to somebody else meanwhile.</summary>
    (string Hero, int Team, float Time)? fallen;

    /// <param name="waitsForGroup">Whether to try again when the group is on the move, or give up.</param>
    public Regrouping(Ability ability, bool waitsForGroup)
    {
        (this.ability, this.waitsForGroup) = (ability, waitsForGroup);
        ability.Hear<DeadEvent>(OnBusEvent);
    }

    public void Tick()
    {
        if (fallen is not var (hero, team, time) || Time.Now - time < ability.Duration)
            return;

        var battle = BattleManager.Instance!;
        var group = battle.GetGroupByCodeName(hero, team);
        var hasRoom = group.Count is > 0 and < BattleManager.GroupSize;
        if (hasRoom && !battle.TryRespawn(hero, team, group) && waitsForGroup)
            return;
        ability.Node.Destroy();
    }

    void OnBusEvent(DeadEvent ev)
    {
        if (fallen is not null || ev.source.Unit != ability.Owner)
            return;
        fallen = (ability.Owner.CodeName, ability.Owner.teamId, Time.Now);
        ability.Node.SetParent(BattleManager.Instance!.Node, keepWorldPose: true);
    }
}
