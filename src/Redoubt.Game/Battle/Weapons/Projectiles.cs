namespace Redoubt.Game.Battle.Weapons;

/// <summary>Makers of projectile templates, and the projectiles that several units share.</summary>
public static class Projectiles
{
    public const string LandingMark = nameof(LandingMark);

    const float BulletRadius = 0.15f;

    /// <summary>A projectile of any kind with a body that goes on showing, and sparks where it strikes.</summary>
    public static T Of<T>(T projectile, ParticleEffect body)
        where T : Projectile
    {
        if (projectile.projectileRadius <= 0)
            projectile.projectileRadius = BulletRadius;
        body.ToNode().Add(projectile);
        return projectile.On(Cue.HitDamageable, Fx.Spark(body.Color, 0.8f)).On(Cue.HitWall, Fx.Spark(FxColor.Dust));
    }

    public static Projectile Bullet(Color? color = null, float size = 1) =>
        Of(new Projectile(), Fx.Tracer(color, size));

    public static Projectile Homing(ParticleEffect body, float turnRateDeg = 240) =>
        Of(new Projectile { chasing = true, turnRateDeg = turnRateDeg }, body);

    /// <summary>A lobbed figure that trails smoke, and plays the steps where it lands.</summary>
    public static Grenade Lobbed(INodePart body, float arcHeight, params FeedbackStep[] landing) =>
        Fx.Trail()
            .ToNode()
            .With(body)
            .Add(new Grenade { minHeight = arcHeight, alignToRotation = true })
            .On(Cue.HitAnything, landing);

    public static Grenade Explosive(string figure, float arcHeight) =>
        Lobbed(Models.Prop(figure), arcHeight, Shake.Light, BattleSound.Blast)
            .Splashing(radius => Fx.Blast(radius: radius));

    /// <summary>Shows the projectile's splash at the radius that it really had.</summary>
    public static T Splashing<T>(this T projectile, Func<float, ParticleEffect> look)
        where T : Projectile
    {
        projectile.splashLook = look;
        return projectile;
    }

    /// <summary>A patch of ground that hurts. The look is given for radius 1.</summary>
    public static T Cloud<T>(T cloud, ParticleEffect look)
        where T : CloudObject => new Node().Add(cloud).On(Cue.Activated, look);

    [Template]
    static Projectile Bullet_Rifle() => Bullet();

    [Template]
    static Projectile Bullet_Heavy() => Bullet(FxColor.Fire, 1.15f);

    [Template]
    static Projectile Bullet_Sniper() => Bullet(Color.Hex(0xEFFFC8), 1.5f);

    [Template]
    static Projectile Bullet_Homing() => Homing(Fx.Orb(FxColor.Gold, 0.8f));

    [Template]
    static Projectile Bullet_Ricochet() => Of(new RicochetProjectile(), Fx.Tracer(FxColor.Shock, 1.2f));

    [Template]
    static Grenade Grenade_Frag() => Explosive("Grenade", arcHeight: 4);

    [Template(LandingMark)]
    static ProjectileIndicator BuildLandingMark()
    {
        var mark = Fx.Reticle(radius: 1.8f).ToNode();
        return mark.Add(new ProjectileIndicator { vfx = mark.Get<ParticleSystem>() });
    }

    [Template(nameof(PoisonCloud))]
    static PoisonCloud BuildPoisonCloud() => Cloud(new PoisonCloud(), Fx.Cloud(radius: 1));
}
