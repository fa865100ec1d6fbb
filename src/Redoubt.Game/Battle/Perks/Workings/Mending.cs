namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Brings back one unit of another hero of the squad, even of one that has none left.</summary>
static class Mending
{
    public static void Tick(Ability ability)
    {
        var battle = BattleManager.Instance!;
        if (!ability.IsReady || GetReviveHero(battle, ability.Owner) is not { } hero)
            return;

        var team = ability.Owner.teamId;
        if (!battle.TryRespawn(hero, team, battle.GetGroupByCodeName(hero, team)))
            return;
        ability.ResetCooldown();
        ability.activatedFeedback?.Play();
    }

    static string? GetReviveHero(BattleManager battle, UnitBase mender)
    {
        var (choice, seen) = ((string?)null, 0);
        foreach (var (team, hero) in battle.diedHeros)
        {
            if (team == mender.teamId && hero != mender.CodeName && Rng.Range(0, ++seen) == 0)
                choice = hero;
        }

        return choice;
    }
}
