namespace Redoubt.Game.Battle.Waves;

/// <summary>Starts each wave when the last is dead or its time is up, and calls the battle won when none is left.</summary>
public sealed class WaveController : Component
{
    const float BannerDelay = 1.5f;
    const float FullCircle = 360;

    // The ring, around the world's origin, on which zombies appear.
    public float spawn_min_distance = 23;
    public float spawn_max_distance = 26;

    readonly List<ZombieSpawner> _spawners = [];
    float _timeNextWave = float.PositiveInfinity;

    /// <summary>0 until the waves have begun.</summary>
    int _waveCurrent;

    /// <summary>The enemies of the waves begun so far that are not dead yet, hidden and summoned ones included.</summary>
    public int AliveCount { get; private set; }

    static MapConfig Map => BattleManager.mapCfg!;

    /// <summary>Where an entry's zombies may appear. A sector that is walled off borrows the whole ring.</summary>
    public List<Vector3> SpawnPointsOf(WaveConfig entry) =>
        Sector(entry.start_angle, entry.end_angle) is { Count: > 0 } points ? points : Sector(0, FullCircle);

    /// <summary>Takes one enemy off the count: it died, or it could not be placed.</summary>
    public void Discount()
    {
        if (_waveCurrent == 0)
            return;

        AliveCount--;
        while (AliveCount <= 0 && BattleManager.Instance is { State: not MatchState.Finished })
        {
            if (!SpawnNextWave())
                Bus.Publish(new EndGameEvent(isWin: true));
        }
    }

    protected override void OnEnable()
    {
        Bus.Subscribe<SpawnEvent>(OnSpawn);
        Bus.Subscribe<DeadEvent>(OnDead);
        Bus.Subscribe<FirstTimeSpawnDefenseFinishEvent>(OnDeployed);
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe<SpawnEvent>(OnSpawn);
        Bus.Unsubscribe<DeadEvent>(OnDead);
        Bus.Unsubscribe<FirstTimeSpawnDefenseFinishEvent>(OnDeployed);
    }

    protected override void OnStart() => StartRoutine(CoPreloadPoints());

    protected override void OnUpdate()
    {
        if (Time.Now > _timeNextWave && BattleManager.Instance is { State: not MatchState.Finished })
            SpawnNextWave();
    }

    IEnumerator CoPreloadPoints()
    {
        yield return Wait.Frames(2);
        foreach (var entry in Map.waves.Values.SelectMany(wave => wave))
        {
            if (Preload(entry.start_angle, entry.end_angle))
                yield return null;
        }

        Node.Add<AutoLowSpec>();
    }

    bool Preload(float startAngle, float endAngle) =>
        PreloadHelper.PreloadSpawnPoint(
            ReferencePoint(),
            Map.codeName,
            spawn_min_distance,
            spawn_max_distance,
            startAngle,
            endAngle
        );

    List<Vector3> Sector(float startAngle, float endAngle)
    {
        Preload(startAngle, endAngle);
        var key = PreloadHelper.SectorKey(Map.codeName, spawn_min_distance, spawn_max_distance, startAngle, endAngle);
        return PreloadHelper.spawnPointDic[key];
    }

    /// <summary>A slot that zombies must be able to walk to. One that holds an objective is not walkable.</summary>
    static Vector3 ReferencePoint() =>
        BattleManager
            .Instance?.UnitCmdController.Slots.Find(slot => !Map.objectSpawn.Exists(entry => entry.slotId == slot.Id))
            ?.GetPosition()
        ?? Vector3.Zero;

    void OnDeployed(FirstTimeSpawnDefenseFinishEvent ev)
    {
        foreach (var (key, entries) in Map.waves)
            _spawners.AddRange(entries.Select(entry => CreateSpawner(int.Parse(key), entry)));

        AliveCount = 0;
        SpawnNextWave();
    }

    ZombieSpawner CreateSpawner(int wave, WaveConfig entry) =>
        Node.AddChild($"Spawner_{entry.codeName}_{wave}").Add(new ZombieSpawner(wave, entry, this));

    /// <summary>False when the map has no such wave.</summary>
    bool SpawnNextWave()
    {
        _waveCurrent++;
        _timeNextWave = Time.Now + ConfigManager.gameCfg.waveDurationSeconds;
        var spawners = _spawners.FindAll(spawner => spawner.Wave == _waveCurrent);
        if (spawners.Count == 0)
            return false;

        AliveCount += spawners.Sum(spawner => spawner.Amount);
        Bus.Publish(new WaveStartEvent(_waveCurrent, AliveCount, BannerDelay));
        foreach (var spawner in spawners)
            spawner.Spawn();
        return true;
    }

    void OnSpawn(SpawnEvent ev)
    {
        if (ev.isSummon)
            AliveCount++;
    }

    void OnDead(DeadEvent ev)
    {
        if (ev.source.Unit is UnitZombie)
            Discount();
    }
}
