namespace Redoubt.Game.Battle.Flow;

// An arena round: both squads are placed at once, and time stands still while they are handed their perks.
public sealed partial class BattleManager
{
    /// <summary>The defender's cells follow the attacker's nine.</summary>
    const int CellsPerSide = 9;
    const float FaceOffSeconds = 5;
    const float FreezeDelay = 0.1f;

    /// <summary>Seconds into a round after which the arena wears both squads down, so that two healers cannot hold out for ever.</summary>
    const float OvertimeStart = 60;

    /// <summary>The share of its hit points that a unit loses each second grows by this much every second of overtime.</summary>
    const float OvertimeRamp = 0.01f;

    /// <summary>An arena round that has run too long: nobody heals, and everybody loses ever more hit points.</summary>
    public bool IsOvertime { get; private set; }

    /// <summary>Turns a unit to the other side and hands it its side's perks.</summary>
    public void AutoSelectPerk(UnitDefense unit) => StartRoutine(CoAutoSelectPerk(unit));

    void SpawnPvPHeroes()
    {
        UnitCmdController.StopAllRoutines();
        var match = Record.pvp ?? throw new InvalidOperationException("An arena battle needs a match.");
        match.perks ??=
        [
            [],
            [],
        ];
        for (var side = 0; side < match.teams.Length; side++)
        {
            var heroes = SpawnSide(side, match.teams[side]);
            var perks = match.perks[side];
            perks.AddRange(
                PerkDataHelper.SelectRandomPerksForTeam(ConfigManager.pvpConfig.perkPerRound, heroes, perks)
            );
        }

        if (PlayMode != BattleMode.PvP)
            return;

        slotGroup?.SetActive(false);
        StartRoutine(ActiveUnitDelay(FaceOffSeconds));
    }

    List<string> SpawnSide(int side, GameData profile)
    {
        List<string> heroes = [];
        foreach (var position in profile.squadSlots)
        {
            if (profile.GetHeroById(position.heroId) is not { } hero)
                continue;

            heroes.Add(hero.name);
            SpawnUnitDefense(
                position.defenseSlot + side * CellsPerSide,
                hero.name,
                teamId: side + 1,
                gameData: profile
            );
            Record.battleStats.AddAtk(side + 1, hero.name, 0);
        }

        return heroes;
    }

    /// <summary>An arena round has no time limit, so overtime is what ends a match of two squads that heal.</summary>
    void WearDownInOvertime()
    {
        if (PlayMode != BattleMode.PvP || State != MatchState.Playing || battleTime < OvertimeStart)
            return;

        if (!IsOvertime)
        {
            IsOvertime = true;
            ToastMessage.Show(Texts.Get("arena_overtime_msg"));
        }

        var share = OvertimeRamp * (battleTime - OvertimeStart) * Time.Delta;
        if (share <= 0)
            return;

        for (var i = unitDefenses.Count - 1; i >= 0; i--)
            if (i < unitDefenses.Count && unitDefenses[i] is { IsDead: false } unit)
                unit.health.ApplyDamage(unit.health.hpMax * share);
    }

    IEnumerator ActiveUnitDelay(float seconds)
    {
        yield return Wait.RealSeconds(FreezeDelay);
        Time.Scale = 0;
        foreach (var unit in unitDefenses.ToArray())
            yield return CoAutoSelectPerk(unit);

        // The face-off is counted, like the score board's introduction, from the moment the curtain has lifted.
        yield return Wait.While(() => SceneLoader.loading);
        yield return Wait.RealSeconds(seconds - FreezeDelay);
        if (State == MatchState.Playing)
            ResumeTime();
    }

    IEnumerator CoAutoSelectPerk(UnitDefense unit)
    {
        unit.Node.Euler = new(0, unit.teamId == LayerManager.PlayerTeam ? 90 : -90, 0);
        foreach (var pick in Record.pvp?.perks?[unit.teamId - 1].ToArray() ?? [])
        {
            if (ConfigHelper.GetPerkConfig(pick.perkCodeName)?.unitFilter?.Contains(unit.CodeName) != true)
                continue;

            yield return null;
            if (unit.IsRunning)
                unit.Node.Get<UnitPerk>()?.OnPerkAdded(pick);
        }
    }
}
