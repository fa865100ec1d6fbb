namespace Redoubt.Game.Battle.Waves;

/// <summary>Places the zombies of one wave entry, hidden, and then lets them loose one by one.</summary>
public sealed class ZombieSpawner(int wave, WaveConfig _cfg, WaveController _waveController) : Component
{
    const float IntroductionDelay = 1;

    /// <summary>The points not drawn yet, so that none repeats until all are used.</summary>
    readonly List<Vector3> _points = [];

    public int Wave => wave;
    public int Amount => _cfg.amount;

    public void Spawn() => StartRoutine(CoSpawn());

    /// <summary>Sets a zombie down facing the middle of the field, and announces it.</summary>
    public static UnitBase? Place(string codeName, int level, Vector3 point, bool isSummon = false)
    {
        if (LoadHelper.SpawnCharacter(codeName, point)?.Get<UnitBase>() is not { } zombie)
            return null;

        zombie.Node.LookAt(Vector3.Zero);
        zombie.Initialization(level, LayerManager.EnemyTeam);
        zombie.movement.Teleport(point);
        Bus.Publish(new SpawnEvent(codeName, zombie.Node, isSummon));
        return zombie;
    }

    IEnumerator CoSpawn()
    {
        List<Node> placed = [];
        for (var i = 0; i < Amount; i++)
        {
            var zombie = GetRandomSpawnPosition() is { } point ? Place(_cfg.codeName, _cfg.level, point) : null;
            if (zombie is not null)
                placed.Add(zombie.Node.Inactive());

            yield return WaitForSecondsCache.Get(WaveConfig.PlacementGap);
            if (zombie is null)
                _waveController.Discount();
        }

        yield return WaitForSecondsCache.Get(_cfg.delay);
        foreach (var zombie in placed)
        {
            yield return WaitForSecondsCache.Get(_cfg.spawn_speed);
            if (!Pools.IsSpawned(zombie))
                yield break;

            zombie.SetActive(true);
            BattleScreen.Instance?.ShowNewEnemyIndicator(_cfg.codeName, IntroductionDelay);
        }
    }

    Vector3? GetRandomSpawnPosition()
    {
        if (_points.Count == 0)
            _points.AddRange(_waveController.SpawnPointsOf(_cfg));
        if (_points.Count == 0)
            return null;

        var index = Rng.Range(0, _points.Count);
        var point = _points[index];
        _points.RemoveAt(index);
        return point;
    }
}
