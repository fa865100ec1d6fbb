using System.Runtime.CompilerServices;

namespace Redoubt.Game.Battle.Units;

/// <summary>
/// Puts a unit's template together around the figure of its code name, which is the name of the calling method:
/// <c>[Template] static UnitBuilder Z_Walker() => UnitBuilder.Zombie().Armed(Arms.Claws());</c>
/// Add or replace a feedback with <see cref="Cue.On"/>.
/// </summary>
public sealed class UnitBuilder : INodePart
{
    /// <summary>The height of a figure for which effects have size 1.</summary>
    const float UsualHeight = 2;
    const float LeastRadius = 0.4f;

    /// <summary>Heroes have right of way over zombies.</summary>
    const int HeroPriority = 30;

    UnitBuilder(UnitBase unit, string codeName, AnimatorController? clips)
    {
        Node = new(codeName);
        Unit = Node.Add(unit);
        Health = Node.Add<Health>();
        Node.Add<UnitAnimator>();
        var model = Models.Unit(codeName, clips);
        Figure = model.Figure;
        unit.modelRoot = model.Node;
        unit.tracePosition = Node.With(model)
            .AddChild("eyePosition", Space.Up * Math.Min(Figure.Height * 0.6f, UsualHeight));
        unit.skillRootTransform = Node.AddChild("skillRoot");
    }

    public Node Node { get; }
    public UnitBase Unit { get; }
    public Health Health { get; }
    public Figure Figure { get; }
    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>How much larger than usual the figure is, for sizing its effects.</summary>
    public float Size => Figure.Height / UsualHeight;

    float Radius => Math.Max(LeastRadius, Figure.Radius * 0.7f);

    public static UnitBuilder Hero(AnimatorController? clips = null, [CallerMemberName] string codeName = "")
    {
        var hero = new UnitDefense();
        var unit = new UnitBuilder(hero, codeName, clips);
        var colour = Color.TryParse(ConfigManager.GetUnitConfig(codeName)?.color, out var own) ? own : Color.White;
        hero.vfxSelect = unit.Node.AddChild("vfxSelect").Inactive();
        hero.vfxSelect.Add(new GroundMark(Pattern.Dashes, FxColor.Gold, size: 1.7f) { Spin = 90 });
        hero.vfxFireRange = unit
            .Node.AddChild("fireRange")
            .Inactive()
            .Add(new RangeRing { ringColor = colour.WithAlpha(0.35f) });
        unit.Node.Add<UnitPerk>();
        return unit.Boxed(new(2 * unit.Radius, unit.Figure.Height, 2 * unit.Radius))
            .Walking(HeroPriority)
            .Thinking(UnitTrees.Hero)
            .Bleeding(FxColor.Blood, "SFX_B_HeroDown")
            .On(Cue.Spawn, Fx.Pillar(colour), "SFX_B_Deploy")
            .On(Cue.Select, "SFX_B_Select");
    }

    /// <param name="brain">One of <see cref="UnitTrees"/>; by default the plain zombie's.</param>
    public static UnitBuilder Zombie(
        Action<Node>? brain = null,
        AnimatorController? clips = null,
        [CallerMemberName] string codeName = ""
    )
    {
        var unit = new UnitBuilder(new UnitZombie(), codeName, clips);
        var height = unit.Figure.Height;
        unit.Node.Add(
            new CapsuleCollider
            {
                Radius = unit.Radius,
                Height = height,
                Center = Space.Up * height / 2,
            }
        );
        return unit.Walking(NavAgent.DefaultPriority)
            .Thinking(brain ?? UnitTrees.Zombie)
            .Bleeding(FxColor.Goo, UnitUtils.IsBoss(codeName) ? "SFX_B_BossDown" : "SFX_B_ZombieDown");
    }

    /// <summary>A gun that stands where it is put, and that nothing can hit.</summary>
    public static UnitBuilder Turret(AnimatorController? clips = null, [CallerMemberName] string codeName = "")
    {
        var turret = new UnitTurret();
        var unit = new UnitBuilder(turret, codeName, clips);
        turret.lbLifeTime = unit.Node.AddChild("lifeTime", Space.Up * (unit.Figure.Height + 0.8f)).Add<WorldText>();
        return unit.Thinking(node => UnitTrees.Turret(node))
            .On(Cue.Spawn, Fx.Puff(), "SFX_B_CrateLand")
            .On(Cue.Dead, Fx.Puff(FxColor.Smoke), Fx.Debris(FxColor.Smoke), "SFX_B_TurretOff");
    }

    public static UnitBuilder Drone([CallerMemberName] string codeName = "") =>
        new UnitBuilder(new UnitDrone(), codeName, Models.Clips(Stance.Turret)).Thinking(node =>
            UnitTrees.Turret(node)
        );

    /// <summary>A machine that a battle is fought over.</summary>
    public static UnitBuilder Objective(UnitObjective kind, Color debris, [CallerMemberName] string codeName = "")
    {
        var unit = new UnitBuilder(kind, codeName, null);
        // A building has no head: its hit points, not a lucky shot, tell how long it stands.
        unit.Health.headShotImmune = true;
        return unit.Boxed(unit.Figure.Max - unit.Figure.Min)
            .On(Cue.Hit, Fx.Spark().Raised(1), FeedbackStep.Punch(-0.05f))
            .On(Cue.Dead, Fx.Blast(radius: 3.5f), Fx.Debris(debris, 1.6f), Shake.Medium, BattleSound.Blast);
    }

    /// <summary>Gives the unit its own attack.</summary>
    public UnitBuilder Armed(Weapon weapon)
    {
        weapon.Node.LocalPosition = weapon is MeleeWeapon and not FlameWeapon ? Vector3.Zero : Figure.Muzzle;
        return this.With(weapon);
    }

    /// <summary>Adds a weapon for perks and skills to arm and fire. They take the reserves by their order.</summary>
    public UnitBuilder Reserve(Weapon weapon)
    {
        weapon.defaultWeapon = false;
        return Armed(weapon);
    }

    /// <summary>For whatever else a template has to set.</summary>
    public UnitBuilder Set(Action<UnitBuilder> change)
    {
        change(this);
        return this;
    }

    UnitBuilder Thinking(Action<Node> brain)
    {
        brain(Node);
        return this;
    }

    UnitBuilder Boxed(Vector3 size)
    {
        Node.Add(new BoxCollider { Size = size, Center = Space.Up * size.Y / 2 });
        return this;
    }

    UnitBuilder Walking(int priority)
    {
        Node.Add(new NavAgent { Priority = priority });
        Unit.modelRoot!.Add<UnitAnimatorOverride>();
        return this;
    }

    /// <summary>Makes the unit a living thing: it takes status effects, and shows its wounds.</summary>
    UnitBuilder Bleeding(Color blood, string deathSound)
    {
        var height = Figure.Height;
        Node.Add(
            new UnitEffectController
            {
                boneTop = Bone("boneTop", height + 0.2f),
                boneMid = Bone("boneMid", height / 2),
                boneBot = Bone("boneBot", 0),
            }
        );
        return this.On(Cue.Hit, FeedbackStep.Flash(), Fx.Splash(blood, Size).Raised(height / 2))
            .On(Cue.Crit, Fx.Sparkle(size: 0.7f).Raised(height))
            .On(Cue.God, Fx.Block(size: Size))
            .On(Cue.Evade, Fx.Puff(Color.White, 0.6f))
            .On(Cue.Dead, Fx.Splat(blood, Size), deathSound);
    }

    Node Bone(string name, float height)
    {
        var bone = (Node.Find("bones") ?? Node.AddChild("bones")).AddChild(name, Space.Up * height);
        bone.LocalScale = new(Size);
        return bone;
    }
}
