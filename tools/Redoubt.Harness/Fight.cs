using Redoubt.Game.Battle.Hud;

namespace Redoubt.Harness;

/// <summary>
/// A real battle on open ground, with no opening, no waves and no level-ups: the caller puts in whoever should fight.
/// Slot 1 is at the origin, 2 to 5 are its neighbours to the east, west, north and south, and 6 is a supply slot.
/// </summary>
public sealed class Fight : IDisposable
{
    public const float DummyHp = 100_000;

    static readonly Vector3[] SpawnSlots = [new(0, 0, 0), new(3, 0, 0), new(-3, 0, 0), new(0, 0, 3), new(0, 0, -3)];

    /// <param name="layOut">Adds walls, doors or slots to the field.</param>
    /// <param name="game">The game to fight in, when not a new player's. The fight disposes of it.</param>
    /// <param name="map">The name of a real map to fight on instead.</param>
    public Fight(
        BattleMode mode = BattleMode.Campaign,
        Action<MapLayout>? layOut = null,
        HeadlessGame? game = null,
        string? map = null
    )
    {
        Game = game ?? HeadlessGame.AtHome();
        var layout = map is null ? OpenGround(layOut) : MapLayout.Load(map);

        UIManager.instance.activeScreen?.Node.SetActive(false);
        BattleManager.mapCfg = Map;
        Stage.Open(layout.Name, Battlefield.Build(layout));
        Battle = BattleManager.Instance!;
        Battle.Configure(mode, Map, 1);
        Battle.Node.Require<PerkLevelUpListener>().Enabled = false;
        Game.Step(2);
    }

    public HeadlessGame Game { get; }
    public BattleManager Battle { get; }
    public MapConfig Map { get; } = new() { codeName = nameof(Fight) };

    /// <summary>Puts the battle screen over the fight, with its avatars and health bars.</summary>
    public Fight WithHud()
    {
        GameManager.Instance.playingMode = Battle.PlayMode;
        ((BattleScreen)UIManager.instance.SetScreen(nameof(BattleScreen))!).OnStartBattle(
            Battle.PlayMode,
            Map.codeName,
            Map
        );
        Game.Step();
        return this;
    }

    /// <summary>A hero's units in a slot, all of them at once visible.</summary>
    public List<UnitDefense> Group(string hero, int slot = 1, int units = BattleManager.GroupSize, int team = 1)
    {
        Battle.SpawnUnitDefense(slot, hero, units, teamId: team);
        // Stands in for the summon pick, which books the hero for its own perks.
        Battle.Record.herosLevels.TryAdd(hero, 0);
        var group = Battle.unitDefenses[^units..];
        group.ForEach(unit => unit.modelRoot!.SetActive(true));
        return group;
    }

    /// <summary>One unit in the middle of a slot, facing north. It never lands a critical hit, unless a test lets it.</summary>
    public UnitDefense Hero(string hero = "H_Striker", int slot = 1, int team = 1)
    {
        var unit = Group(hero, slot, units: 1, team)[0];
        unit.movement.Teleport(Battle.GetSlot(slot)!.GetPosition());
        unit.Node.Forward = Space.Forward;
        unit.defaultWeapons.ForEach(weapon => weapon.finalStats.critChance = 0);
        return unit;
    }

    public UnitBase Zombie(string codeName, float x, float z, int level = 1) =>
        ZombieSpawner.Place(codeName, level, new(x, 0, z))!;

    /// <summary>A zombie that stands still and takes a beating.</summary>
    public UnitBase Dummy(float x, float z, float hp = DummyHp)
    {
        var dummy = Still(Zombie("Z_Walker", x, z));
        dummy.baseStats.hp = dummy.finalStats.hp = hp;
        dummy.health.SetHP(hp, hp);
        return dummy;
    }

    /// <summary>Stops a unit from acting by itself.</summary>
    public static T Still<T>(T unit)
        where T : UnitBase
    {
        unit.behavior?.EnableBehavior(false);
        return unit;
    }

    /// <summary>The hit points that a unit lacks.</summary>
    public static float Wounds(UnitBase unit) => unit.health.hpMax - unit.health.hp;

    /// <summary>Picks a perk for a unit's hero, as the player would, and lets it start.</summary>
    public PerkMono Pick(UnitDefense unit, string perk, int level = 1)
    {
        Battle.Record.AddPerk(new(perk, level, unit.CodeName));
        Game.RunUntil(() => unit.FindPerk(perk)?.lv >= level, timeout: 1);
        return unit.FindPerk(perk)!;
    }

    /// <summary>Arms a skill on a unit that does not have it by birth.</summary>
    public static SkillMono Teach(UnitBase unit, string skillName)
    {
        var skill = Templates.Spawn(skillName, unit.skillRootTransform).Require<SkillMono>();
        skill.Initialization();
        return skill;
    }

    /// <summary>Every event of a kind from now on.</summary>
    public static List<T> Record<T>()
    {
        List<T> heard = [];
        Bus.Subscribe<T>(heard.Add);
        return heard;
    }

    public void RunFor(float seconds) => Game.RunFor(seconds);

    public void Dispose() => Game.Dispose();

    static MapLayout OpenGround(Action<MapLayout>? layOut)
    {
        var (layout, looks) = (new MapLayout(nameof(Fight)), MapLayout.Load("Campaign_01"));
        layout.Ambience.AddRange(looks.Ambience.Where(line => line.Verb is "light" or "fog"));
        layout.Patches.Add(looks.Patches[0]);
        layout.Slots.AddRange(SpawnSlots.Select((at, i) => new SlotPlan(i + 1, at, SlotRole.Spawn)));
        layout.Slots.Add(new(SpawnSlots.Length + 1, new(-9, 0, -9), SlotRole.Supply));
        layOut?.Invoke(layout);
        return layout;
    }
}
