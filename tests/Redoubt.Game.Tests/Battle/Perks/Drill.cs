namespace Redoubt.Game.Tests.Battle.Perks;

/// <summary>
/// One perk or skill from the shipped tables, alone on the first hero that can have it, on open ground. The hero stands
/// still in slot 1 until it is told to fight; slot 5, behind it, is beside a door.
/// </summary>
sealed class Drill : IDisposable
{
    public const int DoorSlot = 5;

    readonly string code;
    readonly List<(Health Victim, Weapon? Weapon, float Damage)> hits = [];

    public Drill(string code, int team = 1, BattleMode mode = BattleMode.Campaign)
    {
        this.code = code;
        Fight = new(mode, map => map.Doors.Add(new(new(0, 0, -5), 0)));
        var hero = ConfigHelper.GetUnitConfig(CarrierOf(code))!;
        hero.skillList = IsPerk ? [] : [code];
        Hero = Harness.Fight.Still(Fight.Group(hero.codeName, units: 1, team: team)[0]);
        Hero.movement.Teleport(Vector3.Zero);
        Hero.Node.Forward = Space.Forward;
        Weapon.ModifyCritChance(-Weapon.baseStats.critChance);
        Ability = IsPerk ? Fight.Pick(Hero, code) : Hero.GetSkills().Single();
        Bus.Subscribe<AfterTakeHitEvent>(ev => hits.Add((ev.victim, ev.context.weapon, ev.dmgDealt)));
    }

    public Fight Fight { get; }
    public UnitDefense Hero { get; }
    public Ability Ability { get; }
    public BattleManager Battle => Fight.Battle;
    public Weapon Weapon => Hero.defaultWeapons[0];
    public WeaponStats Stats => Weapon.finalStats;
    public DoorCanOpen Door => Battle.doors.Single();

    // The record's numbers.
    public float Value => Ability.Value;
    public float Duration => Ability.Duration;
    public float Range => Ability.Range;
    public float Damage => IsPerk ? ((PerkMono)Ability).Cfg.damage : Value;
    public EffectConfig Effect => IsPerk ? ((PerkMono)Ability).Cfg.effect! : ((SkillMono)Ability).Cfg.effects[0];
    public float this[string parameter] => Ability.Parameter(parameter);

    // The hero's numbers, in percent above its base.
    public float DamageBonus => Percent(Stats.damage) - 100;
    public float RofBonus => 100 * Stats.rof / Weapon.baseStats.rof - 100;
    public float HpBonus => 100 * Hero.health.hpMax / Hero.baseStats.hp - 100;

    bool IsPerk => code.StartsWith("P_", StringComparison.Ordinal);

    public static string CarrierOf(string code) =>
        ConfigHelper.GetPerkConfig(code) is { } perk
            ? perk.unitFilter?[0] ?? "H_Striker"
            : ConfigManager.unitsConfig.Values.First(unit => unit.skillList.Contains(code)).codeName;

    public static void Near(float expected, float actual, float within = 0.1f) =>
        Assert.Equal(expected, actual, within);

    public static float Held(UnitBase unit, string effect) =>
        unit.effectController!.Find(effect)?.parameters.value ?? -1;

    public static void Kill(UnitBase unit) => unit.health.ApplyDamage(1e9f);

    /// <summary>A dummy that many steps ahead of the hero.</summary>
    public UnitBase Foe(float ahead, float aside = 0, float hp = Harness.Fight.DummyHp) =>
        Fight.Dummy(aside, ahead, hp);

    /// <summary>A unit of another hero in the slot to the east, at a share of its hit points.</summary>
    public UnitDefense Ally(float hp = 1)
    {
        var ally = Harness.Fight.Still(
            Fight.Hero(Hero.CodeName == "H_Striker" ? "H_Tinker" : "H_Striker", slot: 2, Hero.teamId)
        );
        ally.health.SetHP(hp * ally.health.hpMax, ally.health.hpMax);
        return ally;
    }

    /// <summary>Another unit of the hero's own group.</summary>
    public UnitDefense Mate() => Harness.Fight.Still(Fight.Group(Hero.CodeName, Hero.group, units: 1, Hero.teamId)[0]);

    /// <summary>Lets the hero fight a new dummy.</summary>
    public UnitBase Engage(float ahead)
    {
        Hero.behavior!.EnableBehavior(true);
        return Foe(ahead);
    }

    /// <summary>Lands one hit of the main weapon, and says what it dealt in percent of the hero's base damage.</summary>
    public float Strike(UnitBase victim)
    {
        var before = hits.Count;
        victim.health.TakeHit(
            new()
            {
                owner = Hero,
                weapon = Weapon,
                damage = Stats.damage,
            }
        );
        return Percent(hits.Skip(before).First(hit => hit.Weapon == Weapon).Damage);
    }

    /// <summary>The hits so far from anything but the main weapon, in percent of the hero's base damage.</summary>
    public List<float> ExtraHits(UnitBase victim) => Hits(victim, byMainWeapon: false);

    public List<float> Shots(UnitBase victim) => Hits(victim, byMainWeapon: true);

    /// <summary>Waits for that many extra hits on a victim, and checks that each dealt a percent of the hero's base damage.</summary>
    public void Deals(UnitBase victim, float percent, int times = 1)
    {
        Until(() => ExtraHits(victim).Count >= times);
        Assert.All(ExtraHits(victim), dealt => Near(percent, dealt));
    }

    /// <summary>Waits until a victim loses hit points, and checks how many, in percent of the hero's base damage.</summary>
    public void Wears(UnitBase victim, float percent)
    {
        var hp = victim.health.hp;
        Until(() => victim.health.hp < hp);
        Near(percent, Percent(hp - victim.health.hp), within: 0.5f);
    }

    /// <summary>Waits until a unit gains hit points, and checks how many, in percent of its most.</summary>
    public void Heals(UnitBase unit, float percent)
    {
        var before = unit.health.HpPercent;
        Until(() => unit.health.HpPercent > before);
        Near(percent, 100 * (unit.health.HpPercent - before));
    }

    public Drill Hurt()
    {
        Hero.health.ApplyDamage(Hero.health.hpMax / 2);
        return this;
    }

    /// <summary>Sends the hero to a slot, as the player would.</summary>
    public void Order(int slot)
    {
        Hero.behavior!.EnableBehavior(true);
        Fight.Game.Step();
        Hero.SetGroup(slot);
        Hero.MoveByControl(Battle.GetSlot(slot)!, recenter: false);
    }

    public void Until(Func<bool> condition, float timeout = 8) => Fight.Game.RunUntil(condition, timeout);

    /// <summary>Waits until a figure has a value.</summary>
    public void Reaches(float expected, Func<float> figure, float timeout = 8) =>
        Until(() => Math.Abs(figure() - expected) < 0.1f, timeout);

    public float Percent(float damage) => 100 * damage / Weapon.baseStats.damage;

    public void Dispose() => Fight.Dispose();

    List<float> Hits(UnitBase victim, bool byMainWeapon) =>
        [
            .. hits.Where(hit => hit.Victim == victim.health && hit.Weapon == Weapon == byMainWeapon)
                .Select(hit => Percent(hit.Damage)),
        ];
}
