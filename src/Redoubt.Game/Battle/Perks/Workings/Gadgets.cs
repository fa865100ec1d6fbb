/*
 * Spawn fetches pooled objects by code name for the perks, and the template methods build the
 * nodes behind such names. A method's name therefore matters: P_Vortex asks for "VortexWheel" as a
 * plain string, so renaming that method alone would break the link. Each template only assembles
 * looks, sounds and components; owner, damage and other figures of a cast are set by the caller
 * after the spawn, as P_Vortex does with SetOwner and Arm.
 */
namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>The templates of what the heroes' abilities put on the field.</summary>
static class Gadgets
{
    const int Blades = 3;
    const float BladeOrbit = 2.8f;

    /// <summary>Takes one from its pool, as a child of the battle so that it goes when the battle does.</summary>
    public static T Spawn<T>(string pool, string codeName, Vector3 position)
        where T : Component =>
        Pools.Get(pool).Spawn(codeName, position, parent: BattleManager.Instance!.Node).Require<T>();

    [Template]
    static HealingZone T_Drone() =>
        new Node()
            .With(Models.Unit("MedicDrone"))
            .With(Fx.HealZone(radius: 1.9f).ToNode())
            .Add(new HealingZone())
            .On(Cue.Target, Fx.Heal(size: 0.8f));

    /// <summary>
    /// A silenced gun on a drone that keeps 3 units above its group.
    /// </summary>
    [Template]
    static UnitBuilder T_AttackDrone() =>
        UnitBuilder
            .Drone()
            .Armed(Arms.Gun("Bullet_Rifle", BattleSound.Silenced, size: 0.7f))
            .Set(drone => drone.Node.Add(new ObjectFollowGroup { height = 3 }));

    /// <summary>
    /// The aura sits on a child node, while the root follows the group at ground height.
    /// </summary>
    [Template]
    static ObjectFollowGroup HaloShield() =>
        new Node().With(new Node("aura").Add(new AuraEffect())).Add(new ObjectFollowGroup { height = 0 });

    [Template]
    static ObjectFollowGroup RazorRotate()
    {
        // The wheel carries the blades round at 160, and each disc also spins at 900 on its own
        // node.
        var wheel = new Node("wheel").Add(new Turntable(160));
        for (var i = 0; i < Blades; i++)
        {
            // Divides the full turn evenly, so three blades stand at 0, 120 and 240 degrees, each
            // 2.8 from the centre.
            var blade = wheel.Node.AddChild("blade", NavmeshHelper.Bearing(i * MathF.Tau / Blades) * BladeOrbit);
            var disc = Models.Prop("Blade").Node.Add(new Turntable(900));
            // Only the disc is enlarged. The Razor sits on the blade node above it, which keeps
            // its scale.
            disc.Node.LocalScale = new(1.5f);
            blade.With(disc).With(Fx.Trail(FxColor.Shock, 1.4f).ToNode()).Add<Razor>();
        }

        return new Node().With(wheel).Add(new ObjectFollowGroup { height = 0.9f });
    }

    /// <summary>
    /// Shots live 0.6 seconds, so their reach depends on the bullet speed that P_Vortex passes to
    /// Arm: a speed of 20 carries them about 12 units.
    /// </summary>
    [Template]
    static ProjectileWeapon VortexWheel() =>
        Arms.Gun(nameof(Bullet_Ray), BattleSound.Orb)
            .Set(wheel => wheel.bulletLifeTime = 0.6f)
            .With(Models.Prop("SunWheel"))
            .With(Fx.Twinkle().ToNode());

    /// <summary>
    /// VortexWheel refers to this template through nameof, so the two names stay in step.
    /// </summary>
    [Template]
    static Projectile Bullet_Ray() =>
        Projectiles.Of(new Projectile { projectileRadius = 0.5f }, Fx.Tracer(FxColor.Gold, 2.2f));

    /// <summary>The strike is one wide shot that nothing stops; the jet is only its body.</summary>
    [Template]
    static Projectile Bullet_AirStrike()
    {
        var jet = Models.Prop("Jet").With(Fx.Trail(size: 2.5f).ToNode());
        // Raises only the model by 3 units; the projectile on the parent keeps its own height.
        jet.Node.LocalPosition = Space.Up * 3;
        return Fx.Tracer(FxColor.Fire, 4)
            .ToNode()
            .With(jet)
            .Add(new Projectile { projectileRadius = 1.2f })
            .On(Cue.HitDamageable, Fx.Blast(radius: 1.5f), BattleSound.Blast);
    }

    /// <summary>
    /// Differs from the charge below only in its model.
    /// </summary>
    [Template]
    static Grenade Grenade_Bomblet() => Projectiles.Explosive("Bomb", arcHeight: 3);

    [Template]
    static Grenade Grenade_Charge() => Projectiles.Explosive("Shell", arcHeight: 3);

    /// <summary>
    /// The shockwave is built from the radius handed to it, so it can match the splash, unlike the
    /// fire flask's burst, which is fixed at 1.2.
    /// </summary>
    [Template]
    static Grenade Grenade_Flash() =>
        Projectiles
            .Lobbed(Models.Prop("Grenade", "main=#DDE6F5"), arcHeight: 4, Fx.Sparkle(Color.White, 2), BattleSound.Zap)
            .Splashing(radius => Fx.Shockwave(radius: radius));

    [Template]
    static Grenade Grenade_Fire() =>
        Projectiles.Lobbed(
            Models.Prop("Flask", "main=#FF8A24"),
            arcHeight: 4,
            Fx.Blast(radius: 1.2f),
            BattleSound.Glass
        );

    /// <summary>
    /// The thrown body is a glowing orb instead of a model, on a higher arc of 6.
    /// </summary>
    [Template]
    static Grenade Grenade_Flare() =>
        Projectiles.Lobbed(
            Fx.Orb(FxColor.Danger, 1.2f).ToNode(),
            arcHeight: 6,
            Fx.Sparkle(FxColor.Danger),
            BattleSound.Flame
        );

    /// <summary>
    /// Drawn with radius 1, like the other two clouds here, so a change of that figure should be
    /// made with them in mind.
    /// </summary>
    [Template]
    static PoisonCloud CocktailAOE() => Projectiles.Cloud(new PoisonCloud(), Fx.FirePatch(radius: 1));

    [Template]
    static PoisonCloud Poision_P_Antibiotic() =>
        Projectiles.Cloud(new PoisonCloud(), Fx.Cloud(Color.Hex(0xD6F03C), radius: 1));

    /// <summary>
    /// The burning and twinkling looks are attached beside the cloud's own aura and take no radius.
    /// </summary>
    [Template]
    static FlareCloud FlareAOE() =>
        Projectiles
            .Cloud(new FlareCloud(), Fx.Aura(FxColor.Danger, radius: 1))
            .With(Fx.Burning(Color.Hex(0xFF6F7F), 0.3f).ToNode())
            .With(Fx.Twinkle(Color.Hex(0xFF6F7F), 0.7f).ToNode());

    /// <summary>
    /// Only an orb and its mover; where it goes is not set here.
    /// </summary>
    [Template]
    static SoulMove Soul() => Fx.Orb(FxColor.Frost, 1.1f).ToNode().Add(new SoulMove());
}
