/*
 * Runs one cast: a warning wind-up, then one strike for each entry of the record's
 * timeCastDamages. The templates differ only in how the blow looks and in whether the area lies
 * ahead of the caster or on the target. CoCast settles the damage and the forward offset before
 * the wind-up, while each Strike reads the owner's position and facing anew.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Marks an area, then strikes whoever is still in it, once or several times.</summary>
public sealed class S_AutoCast : CastSkill
{
    const float cellSize = SkillDamageAreaHelper.CellSize;
    const float SearchRange = 20;

    /// <summary>Lays the area in front of the caster; otherwise its middle lies on the target.</summary>
    public bool melee = true;
    public float delayBeforeCast;

    /// <summary>What is seen of a blow of a given radius.</summary>
    public Func<float, ParticleEffect> blow = radius => Fx.Slam(FxColor.Fire, radius);

    /// <summary>
    /// For a cast on the target, CoCast has already moved the centre forward, so an offset here
    /// would count that distance twice.
    /// </summary>
    protected override float WarningOffset => melee ? ForwardOffset : 0;

    [Template]
    static S_AutoCast S_CrusherSlam1() => Cast(new());

    [Template]
    static S_AutoCast S_CrusherRing2() => Cast(new());

    [Template]
    static S_AutoCast S_ButcherSweep1() => Cast(new() { blow = radius => Fx.Slam(FxColor.Blood, radius) });

    [Template]
    static S_AutoCast S_GolemQuake1() => Cast(new() { melee = false });

    [Template]
    static S_AutoCast S_GolemStomp2() => Cast(new());

    [Template]
    static S_AutoCast S_HellBlast1() => Cast(new() { melee = false, blow = radius => Fx.Blast(radius: radius) });

    static S_AutoCast Cast(S_AutoCast skill) => new Node().Add(skill);

    protected override void Dress()
    {
        Shows(Cue.Activated, EnemySounds.Leap);
        Shows(Cue.CastDamage, EnemySounds.Slam);
    }

    protected override IEnumerator CoCast()
    {
        // Read before any wait, so a change of baseDamage during the cast does not alter its
        // strikes.
        float damage = Owner.baseDamage;
        if (delayBeforeCast > 0)
            yield return Wait.Seconds(delayBeforeCast);

        float forwardOffset = melee ? ForwardOffset : OffsetOntoTarget();
        var center = melee ? Owner.Position : Owner.Position + Owner.Node.Forward * forwardOffset;
        yield return CoWindUp(center);
        targetFeedback?.Play(center);
        activatedFeedback?.Play();

        // Each wait counts from the strike before it: entries of 0.5 and 0.3 strike 0.5 and 0.8
        // seconds after the wind-up. An empty list strikes nobody.
        for (int moment = 0; moment < Cfg.timeCastDamages.Count; moment++)
        {
            yield return Wait.Seconds(Cfg.timeCastDamages[moment]);
            if (moment == 0)
                Thud();
            Strike(forwardOffset, damage);
        }
    }

    /// <summary>
    /// Takes the shape's own centre off the distance, so that its middle and not its near edge
    /// meets the target: at distance 8 with a centre 3 ahead, the offset is 5. Without a
    /// targetIndicator the distance is 0 and the middle falls on the caster.
    /// </summary>
    float OffsetOntoTarget() =>
        Vector3.Distance(Owner.Position, Owner.targetIndicator?.Position ?? Owner.Position)
        - cellSize * SkillDamageAreaHelper.GetShape(Cfg.dmgArea).GetBoundsCenter().Y;

    void Thud()
    {
        if (Cfg.camShakeIndex > 0)
            CamShakeController.Instance?.Shake(Cfg.camShakeIndex);
        castDamageFeedback?.Play();
    }

    void Strike(float forwardOffset, float damage)
    {
        var (origin, forward) = (Owner.Position, Owner.Node.Forward);
        foreach (var (offset, radius) in AreaWarnings.Blows(Cfg.dmgArea, forwardOffset))
            blow(radius).PlayAt(Owner.Node.ToWorld(offset));

        // The search only gathers candidates and the shape decides who is hit, so an area reaching
        // beyond SearchRange hits nobody out there.
        foreach (var target in AllWithin(SearchRange))
        {
            var body = target.Node.Get<Collider>();
            if (SkillDamageAreaHelper.IsColliderInArea(Cfg.dmgArea, origin, forward, body, cellSize, forwardOffset))
                Hit(target, damage, Cfg.effects.FirstOrDefault());
        }
    }
}
