namespace Redoubt.Game.Battle.Flow;

/// <summary>Owns one battle from its start to its teardown. Every unit of the battle is a child of its node.</summary>
[WakeOrder(-10)]
public sealed partial class BattleManager : Component
{
    /// <summary>The parent of the map's slots.</summary>
    public Node? slotGroup;

    // The units keep these rosters themselves.
    public readonly List<UnitDefense> unitDefenses = [];
    public readonly List<UnitZombie> unitZombies = [];
    public readonly List<UnitTurret> turrets = [];
    public readonly List<UnitDefendPoint> defendPoints = [];
    public readonly List<UnitDestroyPoint> destroyPoints = [];

    // What the abilities of both teams have put on the field.
    public readonly Dictionary<int, HealingZone> droneHealingZones = [];
    public readonly Dictionary<int, LandMine> landMines = [];
    public readonly Dictionary<string, ObjectFollowGroup> objectFollowers = [];

    public readonly List<Airdrop> airdrops = [];
    public readonly List<DoorCanOpen> doors = [];
    public readonly HashSet<DoorCanOpen> destroyedDoors = [];
    public readonly HashSet<Health> souls = [];
    public readonly HashSet<(int Team, string Hero)> diedHeros = [];

    /// <summary>Heroes whose return is under way, so that two rescuers do not bring one back twice.</summary>
    readonly List<(string Hero, int Team)> queueSpawnMutex = [];
    readonly HashSet<string> loadedObjects = [];

    /// <summary>The battle of the loaded battle scene.</summary>
    public static BattleManager? Instance => Live<BattleManager>.Instance;

    /// <summary>The map of the battle that is being loaded or fought.</summary>
    public static MapConfig? mapCfg
    {
        get => Run.State<Shared>().Map;
        set => Run.State<Shared>().Map = value;
    }

    public BattleData Record { get; private set; } = null!;
    public UnitCommandController UnitCmdController { get; private set; } = null!;
    public MapConfig? currentMapCfg { get; private set; }
    public BattleMode PlayMode { get; private set; }

    /// <summary>The chapter, stage or arena map that is played.</summary>
    public int chapter { get; private set; }
    public BattleMechanic battleMechanic => currentMapCfg?.battleMechanic ?? BattleMechanic.Survival;

    static GameData Profile => GameDataManager.data;

    public SlotDefense? GetSlot(int slotId) => UnitCmdController.GetSlot(slotId);

    /// <summary>A new list of the living hero units that belong to a slot.</summary>
    public List<UnitDefense> GetGroup(int slotId) => unitDefenses.FindAll(unit => unit.group == slotId && !unit.IsDead);

    public List<UnitDefense> GetGroupByCodeName(string codeName, int teamId) =>
        unitDefenses.FindAll(unit => unit.CodeName == codeName && unit.teamId == teamId && !unit.IsDead);

    public List<SlotDefense> GetAllSlotContainDefense() => SlotsHolding(unitDefenses);

    public List<SlotDefense> GetAllSlotContainDefendPoints() =>
        SlotsHolding(defendPoints.Where(point => !point.IsDead));

    /// <summary>What throwers aim at: the slots with heroes in them or, failing those, with defend points.</summary>
    public List<SlotDefense> GetSlotsToBombard() =>
        GetAllSlotContainDefense() is { Count: > 0 } manned ? manned : GetAllSlotContainDefendPoints();

    public SlotDefense? GetSlotAirdrop() =>
        RandomUtils.Pick(UnitCmdController.Slots.FindAll(slot => !slot.spawn && slot.CanTakeAirdrop));

    /// <summary>Whether a slot's own group has settled in it.</summary>
    public bool HasUnitStayInSlot(int slotId) =>
        GetSlot(slotId)?.HasUnitOwnerIn() is { behavior: not null, IsMovingByControl: false };

    /// <summary>The most wounded unit; null when none is hurt.</summary>
    public static UnitBase? GetMinHpPercent(IEnumerable<UnitBase> units) =>
        units.Where(unit => unit.health.HpPercent < 1).MinBy(unit => unit.health.HpPercent);

    public static UnitBase? GetMinHealth(IEnumerable<UnitBase> units) => units.MinBy(unit => unit.health.hp);

    public static Health? GetNearestDistance(IEnumerable<Health> healths, Vector3 position) =>
        healths.MinBy(health => Vector3.DistanceSquared(health.Node.Position, position));

    public void AddNew(string codeName, int teamId) => queueSpawnMutex.Add((codeName, teamId));

    public bool IsInQueue(string codeName, int teamId) => queueSpawnMutex.Contains((codeName, teamId));

    public void RemoveQueue(string codeName, int teamId) => queueSpawnMutex.Remove((codeName, teamId));

    /// <summary>Builds one projectile ahead of the first shot.</summary>
    public void PreloadProjectile(string codeName)
    {
        if (loadedObjects.Add(codeName) && LoadHelper.LoadPrefab(codeName) is not null)
            Pools.Get(PoolName.fx).Prewarm(codeName, 1);
    }

    public void SetActivePerk(string heroCodeName, string perkCodeName, bool isActive)
    {
        foreach (var unit in unitDefenses.Where(unit => unit.CodeName == heroCodeName))
            unit.FindPerk(perkCodeName)?.SetSkillActive(isActive);
    }

    public void RerollPerks() => Node.Get<PerkLevelUpListener>()?.RerollPerks();

    protected override void OnWake()
    {
        Live<BattleManager>.Instance = this;
        UnitCmdController = Node.Require<UnitCommandController>();
    }

    protected override void OnEnable()
    {
        Bus.Subscribe<SpawnEvent>(Adopt);
        Bus.Subscribe<DeadEvent>(OnDead);
        Bus.Subscribe<EndGameEvent>(OnEndGame);
        Bus.Subscribe<WaveStartEvent>(OnWaveStart);
        Record = Profile.battle = Profile.battle is { pvp.finished: false } series ? series : new();
        Record.OnPerkAdded += OnPerkAdded;
        Tutorial.OnShowStepEvent += OnShowTutorialStep;
        Tutorial.OnHideStepEvent += OnHideTutorialStep;
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe<SpawnEvent>(Adopt);
        Bus.Unsubscribe<DeadEvent>(OnDead);
        Bus.Unsubscribe<EndGameEvent>(OnEndGame);
        Bus.Unsubscribe<WaveStartEvent>(OnWaveStart);
        Record.OnPerkAdded -= OnPerkAdded;
        Tutorial.OnShowStepEvent -= OnShowTutorialStep;
        Tutorial.OnHideStepEvent -= OnHideTutorialStep;
        if (Profile.battle == Record && (isGoingHome || Record.pvp is not { finished: false }))
            Profile.battle = null;
    }

    void Adopt(SpawnEvent ev) => ev.source.SetParent(Node, keepWorldPose: true);

    List<SlotDefense> SlotsHolding(IEnumerable<UnitBase> units) =>
        UnitCmdController.Slots.FindAll(slot => units.Any(unit => slot.HasTargetIn(unit.Node)));

    sealed class Shared
    {
        public MapConfig? Map;
    }
}
