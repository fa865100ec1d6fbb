namespace Redoubt.Game.Battle.Waves;

/// <summary>Does ahead of a battle what would make it stutter: finds the spawn points and fills the pools.</summary>
public static class PreloadHelper
{
    const float GridStep = 0.5f;
    const int MostOfOneZombie = 10;

    /// <summary>The reachable points of each sector. They are kept, so a second battle on a map computes none.</summary>
    public static Dictionary<string, List<Vector3>> spawnPointDic => Run.State<Sectors>();

    public static string SectorKey(string map, float inner, float outer, float startAngle, float endAngle) =>
        $"{map}_{MathF.Floor(inner)}_{MathF.Floor(outer)}_{MathF.Floor(startAngle)}_{MathF.Floor(endAngle)}";

    /// <summary>Finds a sector's points from which the reference can be reached. False when they were known.</summary>
    public static bool PreloadSpawnPoint(
        Vector3 reference,
        string map,
        float inner,
        float outer,
        float startAngle,
        float endAngle
    )
    {
        var key = SectorKey(map, inner, outer, startAngle, endAngle);
        if (spawnPointDic.ContainsKey(key))
            return false;

        spawnPointDic[key] = NavmeshHelper.GetPointsInSector(reference, inner, outer, startAngle, endAngle, GridStep);
        return true;
    }

    /// <summary>Builds the squad's units and the first of each kind of zombie. They stay dormant until they are needed.</summary>
    public static void PreloadFormation()
    {
        if (UIManager.instance?.GetObject(nameof(PerkPopup), active: false) is { } perkPopup)
            UIManager.instance.ReturnObject(perkPopup);

        if (BattleManager.mapCfg is not { waves: not null } map)
        {
            Log.Warning("[PreloadHelper] MapConfig null");
            return;
        }

        foreach (var (codeName, count) in Plan(GameDataManager.data.GetSquadFormation().Keys, map))
        {
            if (Templates.Has(codeName))
                Pools.Get(PoolName.character).Prewarm(codeName, count);
            else
                Log.Warning("[PreloadHelper] Prefab null for " + codeName);
        }
    }

    /// <summary>A group of each hero, and of each zombie as many as its largest wave holds, up to a limit.</summary>
    public static Dictionary<string, int> Plan(IEnumerable<string> heroes, MapConfig map)
    {
        var plan = heroes.Where(UnitUtils.IsHero).Distinct().ToDictionary(hero => hero, _ => BattleManager.GroupSize);
        var kinds = map.waves.Values.SelectMany(wave =>
            wave.Where(entry => !string.IsNullOrEmpty(entry.codeName)).GroupBy(entry => entry.codeName)
        );
        foreach (var kind in kinds)
        {
            var count = Math.Min(MostOfOneZombie, kind.Sum(entry => entry.amount));
            plan[kind.Key] = Math.Max(count, plan.GetValueOrDefault(kind.Key));
        }

        return plan;
    }

    sealed class Sectors : Dictionary<string, List<Vector3>>;
}
